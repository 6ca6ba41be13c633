/*
 * Shows a native ad by taking adapters off a queue until one does not fail; the queue is used up
 * on the way, so showNative refills it once it is empty.
 */
namespace Tarrowfell.Ads;

public sealed partial class AdsHelper
{
    private Rect posNative;

    /// <summary>A native ad is wanted.</summary>
    public bool isShowNatie { get; private set; }

    /// <summary>Asks for a native ad in a rectangle of the screen.</summary>
    public void showNative(Rect pos)
    {
        if (isRemoveAds == 1)
            return;
        if (listStepShowNative.Count == 0)
            initListNative();
        (posNative, isShowNatie) = (pos, true);
        showNativeCircle();
    }

    public void hideNative()
    {
        // Cleared before the adapters are hidden, so that a load failure arriving later does not
        // move on to another network.
        isShowNatie = false;
        foreach (var adapter in listAds.Values)
            adapter.hideNative();
    }

    private void showNativeCircle()
    {
        if (!listStepShowNative.TryDequeue(out var adapter))
            return;
        adapter.showNative(
            posNative,
            state =>
            {
                if (state == AD_State.AD_LOAD_FAIL && isShowNatie)
                    showNativeCircle();
            }
        );
    }
}
