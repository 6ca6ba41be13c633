namespace Tarrowfell.Services;

// PENDING: services
public sealed class GameHelper : Component
{
    public string languageCode = "";
    public static GameHelper Instance => PerRun.Get<GameHelper>();

    public void rate() { }

    protected override void Awake()
    {
        PerRun.Set(this);
        MutilLanguage.Instance().initRes();
    }
}
