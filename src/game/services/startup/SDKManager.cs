namespace Tarrowfell.Services;

// PENDING: services
public sealed class SDKManager : Component
{
    public bool isAllowShowFirstOpen;
    public FontFace fontReplace = FontFace.Bold;
    public float fontSize = 1;
    public float lineSpacing = 1;
    public static SDKManager Instance => PerRun.Get<SDKManager>();

    public void onSplashFinishLoding() { }

    public bool isShowRate(int level) => false;

    protected override void Awake() => PerRun.Set(this);

    protected override void Start() =>
        Templates
            .Load("Popup/PopupSplashLoading")
            .Spawn(Node.AddChild(Ui.Canvas("CanvasLoading", CanvasOrder.Splash)).Node)
            .Get<SplashLoadingCtr>()
            .showLoading(3, false, 2);
}
