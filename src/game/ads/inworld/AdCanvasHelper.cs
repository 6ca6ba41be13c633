namespace Tarrowfell.Ads;

// PENDING: ads
public static class AdCanvasHelper
{
    public static void GenAd(
        AdCanvasSize type,
        Vector2 pos,
        Vector2 forward,
        Node? _target,
        int stateLookat,
        bool isFloowY
    ) { }

    public static void InitClick(bool isClick, float lenghtRay, string nameUiIgnore) { }

    public static void FreeAll() { }
}

public enum AdCanvasSize
{
    Size6x5,
}
