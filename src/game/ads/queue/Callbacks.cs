namespace Tarrowfell.Ads;

/// <summary>The two ways in which a stored <see cref="AdCallBack"/> is answered.</summary>
internal static class Callbacks
{
    /// <summary>Answers at most once: the callback is cleared first, so that it may store another.</summary>
    public static void Answer(ref AdCallBack? pending, AD_State state)
    {
        var callback = pending;
        pending = null;
        callback?.Invoke(state);
    }

    /// <summary>Delivers states in order through the queue, to the callback as it is now.</summary>
    public static void Queue(AdCallBack? callback, params ReadOnlySpan<AD_State> states)
    {
        if (callback is null)
            return;
        foreach (var state in states)
            AdsProcessCB.Instance().Enqueue(() => callback(state));
    }
}
