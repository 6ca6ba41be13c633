using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

/// <summary>The card of one difficulty in the level popup.</summary>
public sealed class BtnChooseDiff : Button
{
    /// <summary>The cover of a difficulty that is still locked.</summary>
    public required Component unlockObject;

    /// <summary>The frame of the chosen one.</summary>
    public required Image chooseBtn;

    /// <summary>Counted from 1.</summary>
    public int levelDiff;

    /// <summary>A card that shows as many stars as the difficulty earns.</summary>
    public static BtnChooseDiff Create(ELevelDiff diff, Sprite icon, int grade) =>
        Image(
                Theme.Plates.Grade(grade),
                Column(
                        Icon(icon, 84),
                        Heading().Key($"Difficulty_{diff}"),
                        Row(Enumerable.Range(0, (int)diff).Select(_ => Icon("icons/resources/star"))).Gap(0)
                    )
                    .Gap(2),
                Image(Theme.Plates.Solid, Marks.Padlock(64).At(Anchor.Top, 0, 24))
                    .Tinted(Theme.Dim)
                    .Fill()
                    .Ref(out var cover),
                Image(Theme.Plates.Frame).Tinted(Theme.Teal).Fill().Margin(-6).Floating().Ref(out var frame)
            )
            .FillX()
            .High(176)
            .Named(diff.ToString())
            .As(new BtnChooseDiff { unlockObject = cover, chooseBtn = frame });

    public void SetLocked(bool isLocked)
    {
        Interactable = !isLocked;
        unlockObject.SetActive(isLocked);
        if (isLocked)
            chooseBtn.SetActive(false);
    }
}
