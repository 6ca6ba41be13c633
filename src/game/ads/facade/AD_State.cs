namespace Tarrowfell.Ads;

/// <summary>Receives the states of one load or one show, always on the main thread.</summary>
public delegate void AdCallBack(AD_State state);

/// <summary>What has become of a request for an ad.</summary>
public enum AD_State
{
    AD_NONE,
    AD_LOAD_FAIL,
    AD_LOAD_OK,

    /// <summary>Loaded, but not to be shown yet; a load walk goes on to the next network.</summary>
    AD_LOAD_OK_WAIT,

    /// <summary>Ends a show.</summary>
    AD_SHOW_FAIL,
    AD_SHOW,

    /// <summary>The show has not ended three seconds after its request. More states may follow.</summary>
    AD_SHOW_MISS_CB,
    AD_REWARD_FAIL,

    /// <summary>The only state on which a reward is granted.</summary>
    AD_REWARD_OK,

    /// <summary>Ends a show.</summary>
    AD_CLOSE,
}
