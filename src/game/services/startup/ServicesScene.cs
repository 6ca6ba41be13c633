namespace Tarrowfell.Services;

/// <summary>The services' part of the main scene.</summary>
public static class ServicesScene
{
    /// <summary>The managers in the order in which they wake: the language is loaded before any label needs it.</summary>
    public static Node Create()
    {
        PerRun.Set(new SystemText(key => MutilLanguage.getStringWithKeyNormal(key, key)));
        var attribution = GameSettings.Current.Attribution;
        return new Node("Services").With(
            Holding(new MainThreadDispatcher()),
            Holding(new ApiManager()),
            Holding(new DownLoadUtil()),
            Holding(new ImageLoader()),
            Holding(new GameHelper()),
            SDKManager.Create(),
            Holding(new FIRhelper()),
            Holding(new AnalyticCommonParam()),
            Holding(new AdjustHelper()),
            Holding(
                new AppsFlyerHelperScript { devKey = attribution.DeveloperKey, appID = attribution.AppId }
            ),
            InappHelper.Create()
        );
    }

    // Named after the component, which is how the device plugin's messages find it.
    private static Node Holding(Component manager) => new Node(manager.GetType().Name).Having(manager);
}
