namespace Tarrowfell.Meta;

/// <summary>The table of the campaign's chapters, and of the maps that they are drawn on.</summary>
/// <param name="chapterDatas">In the order in which they are played.</param>
/// <param name="regions">The lands.</param>
/// <param name="layouts">For each road, the places of its levels, from the middle of the map.</param>
public sealed record Chapter(ChapterData[] chapterDatas, Region[] regions, Vector2[][] layouts)
{
    public static Chapter Current => Assets.Table<Chapter>("chapters");

    public static int FirstLevelOf(int index) => index * SelectMapUI.TotalLevelInChap + 1;

    public static int StarsOf(int index) =>
        LevelManager.Instance.SumStar(FirstLevelOf(index), FirstLevelOf(index + 1) - 1);

    /// <summary>The chapter that holds a level, counted from 0.</summary>
    public int IndexOf(int level) =>
        Math.Clamp((level - 1) / SelectMapUI.TotalLevelInChap, 0, chapterDatas.Length - 1);
}

/// <summary>A chapter's row.</summary>
/// <param name="chapterName">Its English name, which is also the text key of the others.</param>
public sealed record ChapterData(string chapterName);
