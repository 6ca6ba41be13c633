/*
 * Builds the page on which a mode is chosen: a row of three cards under a title and the wallet.
 * ModeCard makes each card from a mode name, a picture name and some figures, and Cover makes the
 * padlocked sheet that lies over survival and boss mode. Build passes the buttons, covers and
 * cover labels to the SelectModeUI, whose other methods fill, show and answer them.
 */
using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

public sealed partial class SelectModeUI
{
    [Template("Popup/SelectModeUI")]
    private static SelectModeUI Build()
    {
        // Made before the page, because the initializer below needs the buttons, covers and labels
        // that are caught here. The campaign figure follows the idWeapon held at this moment. The
        // campaign card has no cover, as that mode has no level gate.
        var cards = Row(
                ModeCard("Campaign", "campaign", Actor($"heroes/{PrefsUtil.idWeapon}", 1.5f, 0))
                    .Ref(out var campaign),
                ModeCard(
                        "Survival",
                        "survival",
                        Actor("enemies/reaper", 1.2f, 96),
                        Actor("enemies/horned-brute", 1.35f, 0),
                        Actor("enemies/imp", 1.1f, -104)
                    )
                    .With(Cover(out var survivalText).Ref(out var survivalLock))
                    .Ref(out var survival),
                ModeCard("BossMode", "boss", Actor("bosses/warlord", 0.95f, 8))
                    .With(Cover(out var bossText).Ref(out var bossLock))
                    .Ref(out var boss)
            )
            .Gap(Theme.Padding);
        return Views
            .Page(Title().Key("Select_mode"), out var back, Views.Wallet(), cards)
            .AsPage(
                new SelectModeUI
                {
                    backBtn = back,
                    btnCampaignMode = campaign,
                    btnSurvivalMode = survival,
                    btnBossMode = boss,
                    lockSurvival = survivalLock,
                    lockBossMode = bossLock,
                    txtLockSurvival = survivalText,
                    txtLockBossMode = bossText,
                }
            );
    }

    /// <summary>
    /// Two names drive the whole card. With "Survival" and "survival" it reads the texts
    /// "Mode_Survival" and "Mode_Survival_text" and the pictures "modes/survival" and
    /// "icons/menu/survival", so a new card needs all four to exist.
    /// </summary>
    private static Button ModeCard(string mode, string picture, params IEnumerable<Component> actors) =>
        Pressable(
                Image(
                        Theme.Plates.Panel,
                        Image("modes/" + picture, actors)
                            .Set(image => image.Fit = ImageFit.Cover)
                            .FillX()
                            .High(416)
                            .Clipping(),
                        Row(
                            Icon("icons/menu/" + picture, 56),
                            Title().Key($"Mode_{mode}").Tinted(Theme.Gold)
                        ),
                        Body().Key($"Mode_{mode}_text").Margin(12, 0)
                    )
                    .AsColumn()
                    .Align(Anchor.Top)
            )
            .Sized(384, 584)
            .Pad(14)
            .Named(mode);

    /// <summary>
    /// The x shifts a figure sideways from the bottom anchor; survival spreads its three at 96, 0
    /// and -104 so that they stand apart.
    /// </summary>
    private static Widget Actor(string rig, float scale, float x) =>
        Figure(new Node("Figure").Having(new SkeletonView(rig, "Idle")), scale).At(Anchor.Bottom, x, 32);

    /// <summary>
    /// The label comes out empty: SetupUI writes the level needed into it, and OnShowFinish decides
    /// whether the cover is seen.
    /// </summary>
    private static Image Cover(out Label text) =>
        Image(
                Theme.Plates.Solid,
                Column(Marks.Padlock(104), Heading().Wrapping().Ref(out text)).FillX().At(Anchor.Top, 0, 112)
            )
            .Tinted(Theme.Dim.Faded(0.85f))
            .Fill()
            .Pad(Theme.Padding)
            .Floating();
}
