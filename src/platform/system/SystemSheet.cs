namespace Tarrowfell.Platform;

/// <summary>A panel above the game, as a phone's system would show it. The game is suspended until it closes.</summary>
public sealed class SystemSheet : Component
{
    private const int SortingOrder = 500;
    private const float Width = 640;
    private const float EntranceSeconds = 0.18f;

    private IDisposable? suspension;

    public required Widget Panel { get; init; }

    /// <summary>Shows a title with a picture over a column of content.</summary>
    public static SystemSheet Show(
        string name,
        Sprite icon,
        string titleKey,
        params IEnumerable<Component> content
    ) =>
        GameRun.Current.SystemScene.Add(
            Ui.Canvas(
                    name,
                    SortingOrder,
                    Ui.Backdrop(),
                    Ui.Panel(
                            Ui.Row(Ui.Icon(icon, 56), Ui.Title(SystemText.Of(titleKey))).Gap(Theme.WideGap),
                            Ui.Divider()
                        )
                        .With(content)
                        .AsColumn(Theme.WideGap)
                        .Pad(32)
                        .Wide(Width)
                        .Ref(out var panel)
                )
                .As(new SystemSheet { Panel = panel.Widget })
        );

    /// <summary>A button that closes its sheet and then reports the choice.</summary>
    public static Button Choice(Button button, string textKey, Action chosen) =>
        button
            .With(Ui.Heading(SystemText.Of(textKey)))
            .OnClick(() =>
            {
                button.Node.FindInParents<SystemSheet>()!.Node.DestroyNow();
                chosen();
            });

    protected override void Awake()
    {
        suspension = Scene.Run.Suspend();
        Panel.Node.Alpha = 0;
        Panel.Node.LocalScale = new Vector2(0.9f);
        Panel.Node.FadeTo(1, EntranceSeconds);
        Panel.Node.ScaleTo(1, EntranceSeconds).Eased(Ease.OutBack);
    }

    protected override void OnDestroy() => suspension?.Dispose();
}
