namespace Tarrowfell.Ads;

/// <summary>The shapes of in-world surfaces.</summary>
public enum AdCanvasSize
{
    Size6x5,
    Size_3f_6x5,
    Size32x5,
    Size4x3Video,
    Size300x600,
    Size960x540,
}

/// <summary>The codes by which the remote rotation names the in-world providers.</summary>
public enum AdCanvasType
{
    GadsMe,
    AdVerty,
}
