/*
 * Shows the player's name, avatar, campaign level, stars, power and VIP level. Build puts the
 * information panel and the avatar chooser in one box, where they take turns: OnClickChangeAvatar
 * swaps to the chooser, whose own close method swaps back. Refresh runs each time the popup has
 * finished showing, rereads the figures from their managers and returns to the information panel.
 * Editing the name opens InputNameUI, and OnChangeName runs when that closes.
 */
using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

/// <summary>The player's name, avatar and standing.</summary>
public sealed class ProfileUI : SingletonPopup<ProfileUI>
{
    /// <summary>
    /// The right-hand figure of the star count. It takes the number behind HARD as the stars of one
    /// level, so renumbering ELevelDiff would change the total.
    /// </summary>
    private const int AllStars = LevelManager.MaxLevel * (int)ELevelDiff.HARD;

    public required Label playerNameText;
    public required Label starText;
    public required Label levelText;
    public required Label powerText;
    public required Label vipText;
    public required Button avatarButton;
    public required Button nameEdit;
    public required Widget userInfo;
    public required AvatarPopup chooser;

    public override void SetupUI()
    {
        base.SetupUI();
        nameEdit.Clicked += OnClickEditName;
        avatarButton.Clicked += OnClickChangeAvatar;
    }

    public override void OnShowFinish()
    {
        base.OnShowFinish();
        Refresh();
    }

    public override void Refresh()
    {
        OnChangeName();
        // Keeps the figure between 0 and MaxLevel, so a stored level of MaxLevel + 1 still shows
        // as MaxLevel.
        var level = Math.Clamp(GameRes.GetLevel(Level_type.Normal), 0, LevelManager.MaxLevel);
        starText.SetValue($"{LevelManager.Instance.SumStar(0, LevelManager.MaxLevel)}/{AllStars}");
        levelText.SetText("level_x", StateCapText.None, FormatText.F_Int, level);
        powerText.SetValue(InfoPlayerData.Instance.GetPower());
        vipText.SetValue(VipManager.Instance.levelVip);
        // Ends each refresh on the information panel. If the chooser is open, a look that was
        // tried on but not selected is dropped.
        chooser.OnClickClose();
    }

    /// <summary>
    /// An empty name gets a substitute for display, and GameRes keeps the empty one. The label is
    /// not subscribed to AvatarInfo.OnNameChange, so this has to be called after the name changes.
    /// </summary>
    public void OnChangeName() =>
        playerNameText.SetValue(GameRes.PlayerName == "" ? "Player#0276" : GameRes.PlayerName);

    /// <summary>
    /// OnChangeName is handed over as the hide callback because the label would not otherwise learn
    /// of a new name. If the name was left alone, it writes the same text again.
    /// </summary>
    public void OnClickEditName() =>
        PopupManager
            .ShowPopup<InputNameUI>(hideCompletedCallback: OnChangeName, overlay: true)
            .Initialized("Change_your_name");

    public void OnClickChangeAvatar()
    {
        userInfo.SetActive(false);
        // Activating the chooser runs its OnEnable, which loads the stored look, so nothing has to
        // be passed to it here.
        chooser.SetActive(true);
    }

    [Template("Popup/ProfileUI")]
    private static ProfileUI Build()
    {
        // The hero is chosen once, while the popup is built. Refresh does not touch it, so it does
        // not follow a later change of idWeapon.
        var hero = HeroStage.RigOf(HeroIds.ToListIndex(PrefsUtil.idWeapon));
        // The badge is made without a label, as the name has its own in the well beside it. Being
        // the player's own, it redraws itself when the chooser raises the avatar event.
        var heading = Row(
                Pressable(
                        Box(
                            AvatarInfo.OfPlayer(136),
                            Icon("ui/glyphs/edit", 36).Floating().At(Anchor.BottomRight)
                        )
                    )
                    .Named("Avatar")
                    .Ref(out var avatar),
                Well(Title().Literal().Aligned(TextAlign.Left).Fill().Ref(out var name))
                    .Pad(Theme.WideGap, 4)
                    .FillX()
                    .High(Theme.ButtonHeight),
                IconButton("ui/glyphs/edit").Named("Edit name").Ref(out var edit)
            )
            .Gap(12)
            .FillX();
        var info = Row(
                Box(
                        ShopWidgets.Stage(
                            Image("shop/scenes/calm"),
                            ShopWidgets.Preview(hero, 1.45f, out _, "Idle")
                        )
                    )
                    .Wide(320)
                    .FillY(),
                Column(
                        heading,
                        Row(
                                Stat("icons/menu/campaign", "Profile_campaign", out var level),
                                Stat("icons/resources/star", "Profile_stars", out var stars)
                            )
                            .Gap(12)
                            .Fill(),
                        Row(
                                Stat("icons/resources/power", "Rank_power", out var power),
                                Stat("icons/resources/vip", "Menu_vip", out var vip)
                            )
                            .Gap(12)
                            .Fill()
                    )
                    .Gap(12)
                    .Fill()
            )
            .Gap(Theme.Padding)
            .Fill();
        // The chooser is given the information panel so that it can show it again on closing,
        // which is why info has to be built first.
        return Views
            .Dialog(
                Title().Key("Menu_profile"),
                960,
                out var close,
                Box(info, AvatarPopup.Create(info).Ref(out var chooser)).FillX().High(400)
            )
            .AsDialog(
                new ProfileUI
                {
                    backBtn = close,
                    playerNameText = name,
                    starText = stars,
                    levelText = level,
                    powerText = power,
                    vipText = vip,
                    avatarButton = avatar,
                    nameEdit = edit,
                    userInfo = info,
                    chooser = chooser,
                }
            );
    }

    /// <summary>
    /// Hands the value label out empty, so that Build can store it in the popup for Refresh to
    /// fill.
    /// </summary>
    private static Image Stat(Sprite icon, string key, out Label value) =>
        Card(
                Icon(icon, 76),
                Column(Caption().Key(key), Title().Tinted(Theme.Gold).Ref(out value)).Gap(0).FillX()
            )
            .AsRow()
            .Fill();
}
