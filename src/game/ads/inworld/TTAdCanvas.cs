namespace Tarrowfell.Ads;

/// <summary>One of the makers' own ads for a surface: its pictures, and the store page it leads to.</summary>
public sealed class TTAdCanvas
{
    /// <param name="stored">"image,image;link", where the link may be left out.</param>
    public TTAdCanvas(string stored)
    {
        var pieces = stored.Split(';');
        urlImgs = pieces[0].Split(',');
        urlStore = pieces is [_, var link] ? link : "";
        textures = new Sprite?[urlImgs.Count];
    }

    public IReadOnlyList<string> urlImgs { get; }

    public string urlStore { get; }

    /// <summary>One slot for each picture, empty until it has been fetched.</summary>
    public Sprite?[] textures { get; }
}

/// <summary>The house ads of one size, and which of them is next.</summary>
public sealed record TTWithTypeAdcanvas(List<TTAdCanvas> list)
{
    public int idx { get; set; }
}
