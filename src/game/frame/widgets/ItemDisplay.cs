namespace Tarrowfell.Frame;

/// <summary>Shows the amount of a resource, and counts up or down to it whenever it changes.</summary>
public sealed class ItemDisplay : Component
{
    public required Label text;

    /// <summary><see cref="RES_type.NONE"/> follows every resource.</summary>
    public required RES_type resType;

    /// <summary>Shows the stored amount whenever the counter is enabled.</summary>
    public bool isSetupEnable = true;

    private Tween? counting;

    public delegate void ItemChange(
        int startValue,
        int endValue,
        RES_type res,
        float delayTime,
        float duration
    );

    public static event ItemChange OnItemChange
    {
        add => PerRun.State<Listeners>().All += value;
        remove => PerRun.State<Listeners>().All -= value;
    }

    public void SetText(int endValue) => text.SetValue(SdkUtil.convertMoneyToString(endValue));

    public void SetText(int startValue, int endValue, RES_type res, float delayTime, float duration)
    {
        if (resType != RES_type.NONE && res != resType)
            return;
        counting?.Kill();

        // A spend beyond the stock reports less than nothing, but leaves nothing.
        counting = Node.TweenCount(startValue, Math.Max(0, endValue), duration, SetText)
            .Delayed(delayTime)
            .InRealTime();
    }

    internal static void RaiseItemChange(
        int startValue,
        int endValue,
        RES_type res,
        float delayTime,
        float duration
    ) => PerRun.State<Listeners>().All?.Invoke(startValue, endValue, res, delayTime, duration);

    protected override void OnEnable()
    {
        OnItemChange += SetText;
        if (isSetupEnable)
            SetText(GameRes.getRes(resType));
    }

    protected override void OnDisable()
    {
        OnItemChange -= SetText;
        counting?.Complete();
    }

    private sealed class Listeners
    {
        public ItemChange? All;
    }
}
