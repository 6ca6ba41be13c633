/*
 * Builds the shared look of the screens that close a battle. Sheet lays out the frame, and a
 * popup's Build method fills it with reward cards, the loot strip and a row of exit buttons.
 * Nothing here reacts to a click: the widgets are handed back through return values and out
 * parameters, and the popup's component wires them up.
 */
using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Battle;

/// <summary>The pieces that the popups at the end of a battle are made of.</summary>
internal static class ResultViews
{
    /// <summary>
    /// The victory and defeat popups share this width, while the revive offer passes a narrower 704
    /// to Sheet.
    /// </summary>
    public const float Width = 896;

    /// <summary>
    /// Sheet places three things by this height: the panel gets it as its top margin, 176, the
    /// crest sits at 176 - 48 = 128 and the ribbon at 176 - 52 = 124. Changing it moves them
    /// together and keeps the ribbon over the panel's edge.
    /// </summary>
    private const float CrestHeight = 176;
    private const float RewardHeight = 88;

    /// <summary>A panel under a titled ribbon, with a crest rising behind the ribbon.</summary>
    public static Widget Sheet(
        float width,
        Widget crest,
        Sprite ribbon,
        string titleKey,
        params IEnumerable<Component> content
    ) =>
        Box(
            Box(
                crest.Sized(0).Floating().At(Anchor.Top, 0, CrestHeight - 48),
                Panel(content).AsColumn(12).Wide(width).Pad(32, 60, 32, 28).Margin(0, CrestHeight, 0, 0),
                Image(
                        ribbon,
                        Label(Theme.Banner with { Size = 44 })
                            .Key(titleKey, StateCapText.AllCap)
                            .Sized(400, 60)
                    )
                    .Sized(640, 112)
                    .Pad(0, 0, 0, 28)
                    .Floating()
                    .At(Anchor.Top, 0, CrestHeight - 52)
            )
        );

    /// <summary>A currency's picture beside what it is for and how much.</summary>
    public static Image Reward(Sprite icon, Color light, string captionKey, out Label amount) =>
        Card(
                Box(Glow(light.Faded(0.45f), 104), Icon(icon, 64)).Sized(64),
                Column(
                        Caption().Key(captionKey).FillX().Aligned(TextAlign.Left),
                        Title().Tinted(light).FillX().Aligned(TextAlign.Left).Ref(out amount)
                    )
                    .Gap(0)
                    .FillX()
            )
            .AsRow()
            .FillX()
            .High(RewardHeight)
            .Pad(12, 4);

    /// <summary>The items that dropped in the battle.</summary>
    public static Image Loot() =>
        Well(
                Label(Theme.Strong).Key("result_loot").Wrapping().Wide(120),
                Solid(Theme.Edge.Faded(0.5f)).Wide(2).FillY().Margin(0, Theme.Gap),
                InstanceItemDrop.Strip()
            )
            .AsRow(Theme.WideGap)
            .FillX()
            .High(112);

    /// <summary>
    /// Takes the Escape key, so a popup that uses it should give that key to no other button.
    /// </summary>
    public static Button Home() =>
        Exit(PlainButton, "icons/menu/home", "result_home").OnKeys(Key.Escape).Named("Home");

    public static Button Upgrade() =>
        Exit(SecondButton, "icons/menu/equipment", "result_upgrade").Named("Upgrade");

    /// <summary>
    /// The caller chooses the look and any key: a defeat passes MainButton and adds Enter, while a
    /// victory passes PlainButton and keeps Enter for its Next button.
    /// </summary>
    public static Button Restart(Func<IEnumerable<Component>, Button> kind) =>
        Exit(kind, "icons/menu/restart", "result_restart").Named("Restart");

    /// <summary>
    /// Sets one height for the whole row, so callers decide only which buttons there are and in
    /// what order.
    /// </summary>
    public static Widget Buttons(params IEnumerable<Component> buttons) =>
        Row(buttons.Select(button => button.High(Theme.TallButtonHeight))).Gap(12).FillX().Margin(0, 4, 0, 0);

    private static Button Exit(Func<IEnumerable<Component>, Button> kind, Sprite icon, string key) =>
        kind([Icon(icon, 40), Strong().Key(key)]).FillX().Pad(Theme.Gap, 4);
}
