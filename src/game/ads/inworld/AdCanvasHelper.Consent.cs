namespace Tarrowfell.Ads;

public sealed partial class AdCanvasHelper
{
    private const int ShortestConsent = 6;

    /// <summary>Where another platform would open its own consent form. Here a provider does that when it starts.</summary>
    public void ShowCMPIOS() { }

    private void onShowCmp(ConsentState state, string des)
    {
        if (state == ConsentState.FormShown)
            onShowCmpNative();
        else if (state == ConsentState.Given && des.Length >= ShortestConsent)
            onCMPOK(des);
    }

    private void onShowCmpNative()
    {
        Prefs.SetInt(InWorldKeys.ConsentFormShown, 1);
        Tell(provider => provider.onShowCmpNative());
    }

    private void onCMPOK(string iABTCv2String)
    {
        Prefs.SetString(InWorldKeys.Consent, iABTCv2String);
        Tell(provider => provider.onCMPOK(iABTCv2String));
    }
}
