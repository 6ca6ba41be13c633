/*
 * Builds the main menu's widget tree and fills the fields of a new MainMenu with the parts that
 * its other code needs. Build first makes the groups, namely top bar, side columns, dock and
 * battle buttons, catching buttons, dots and padlocks through Ref, and then places them at the
 * edges of one Box. Nothing is bound here: SetupUI attaches the handlers, while Refresh and
 * OnShowFinish decide which dots, locks and buttons show. Titles and scenery that use the campaign
 * level are fixed at build time, which works because the menu is made anew after each battle.
 */
using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

public sealed partial class MainMenu
{
    /// <summary>
    /// Shared by the columns on both sides, so that they start at the same height.
    /// </summary>
    private const float ColumnsTop = 100;
    /// <summary>
    /// Shared by the mode and play buttons, so that their edges line up in the column.
    /// </summary>
    private const float PlayWidth = 320;

    [Template("Screen/MainMenu")]
    private static MainMenu Build()
    {
        // The out variables set here are read in the initializer at the end of Build. A dot is a
        // child of its pill, so it goes wherever the pill goes.
        var topBar = TopBar.Create(
            Profile(out var level),
            MenuTiles
                .Pill("icons/menu/vip", "Menu_vip", 100)
                .With(NoticeDot().Ref(out var vipDot))
                .Named("VIP")
                .Ref(out var vip),
            MenuTiles.Pill("icons/menu/ranking", "Menu_ranking", 136).Named("Ranking").Ref(out var rank),
            MenuTiles
                .Pill("icons/menu/mail", "Menu_mail", 112)
                .With(NoticeDot().Ref(out var mailDot))
                .Named("Mail")
                .Ref(out var mail)
        );
        // Spin and daily gift are each followed by their padlock. Both are built, and Open in
        // OnShowFinish turns on exactly one of the two, so the padlock takes the button's place in
        // the column. The padlock gets the same constant that OnShowFinish tests, level 3 for the
        // spin and 4 for the gift, which keeps the level it is given and the real one together.
        var rewards = Side(
            MenuTiles
                .Icon("icons/menu/free", "Menu_free")
                .With(MenuTiles.Notice().Ref(out var freeDot))
                .Named("Free shop")
                .Ref(out var free),
            MenuTiles.Icon("icons/menu/free_gem", "Menu_free_gems").Named("Free gems").Ref(out var gems),
            MenuTiles.Icon("icons/menu/spin", "Menu_spin").Named("Spin").Ref(out var spin),
            MenuTiles.Locked("icons/menu/spin", FirstSpinLevel).Ref(out var spinLock),
            MenuTiles
                .Icon("icons/menu/daily_gift", "Menu_daily_gift")
                .With(MenuTiles.Notice().Ref(out var giftDot))
                .Named("Daily gift")
                .Ref(out var gift),
            MenuTiles.Locked("icons/menu/daily_gift", FirstDailyLevel).Ref(out var giftLock)
        );
        // Refresh takes the pass button away without a hero pass, and the button for removing ads
        // once they are removed.
        var packs = Side(
            MenuTiles
                .Icon("icons/menu/pass", "Menu_pass")
                .With(MenuTiles.Notice().Ref(out var passDot))
                .Named("Pass")
                .Ref(out var pass),
            MenuTiles
                .Icon("icons/menu/growth", "Menu_growth")
                .With(MenuTiles.Notice().Ref(out var growthDot))
                .Named("Growth")
                .Ref(out var growth),
            MenuTiles
                .Icon("icons/menu/first_purchase", "Menu_starter")
                .Named("Starter pack")
                .Ref(out var starter),
            MenuTiles.Icon("icons/menu/no_ads", "Menu_no_ads").Named("Remove ads").Ref(out var noAds)
        );
        // The equipment dot tells of a possible upgrade, a better spare item or an affordable hero
        // level; Refresh works it out as notiHero.
        var dock = Row(
            MenuTiles.Dock("icons/menu/shop", "Menu_shop").Named("Shop").Ref(out var shop),
            MenuTiles
                .Dock("icons/menu/equipment", "Menu_gear")
                .With(NoticeDot().Ref(out var heroDot))
                .Named("Equipment")
                .Ref(out var bag),
            MenuTiles
                .Dock("icons/menu/quests", "Menu_quests")
                .With(NoticeDot().Ref(out var questDot))
                .Named("Quests")
                .Ref(out var quests)
        );
        var battle = Column(
            SecondButton(Icon("icons/menu/mode", 44), Heading().Key("Menu_modes"))
                .Sized(PlayWidth, 56)
                .Named("Modes")
                .Ref(out var modes),
            PlayButton().Ref(out var play)
        );
        // Two separate columns, still empty. They need names because they are used twice: the Box
        // below places them, and OfferButtons fills these same columns later, in the initializer,
        // by the side that each offer asks for.
        var (leftOffers, rightOffers) = (Side(), Side());
        // The land and the dais come first, so that they lie behind the bars and buttons. Offers
        // stand on the inner side of the fixed tiles: after the rewards on the left, before the
        // packs on the right.
        return Box(
                MenuStage.Land(CampaignLevel),
                MenuStage.Dais(out var confetti),
                topBar.At(Anchor.Top),
                Row(rewards, leftOffers).At(Anchor.TopLeft, Theme.WideGap, ColumnsTop),
                Row(Side(WrapperBtOtherGame.Template()), rightOffers, packs)
                    .At(Anchor.TopRight, Theme.WideGap, ColumnsTop),
                dock.At(Anchor.BottomLeft, Theme.Padding, Theme.Padding),
                battle.At(Anchor.BottomRight, Theme.Padding, Theme.Padding)
            )
            .AsPlainView(
                new MainMenu
                {
                    promoData = OfferButtons(leftOffers, rightOffers),
                    btnBag = bag,
                    btnPlay = play,
                    btnQuest = quests,
                    btnRank = rank,
                    btnShop = shop,
                    btnFreeShop = free,
                    btnFirstInapp = starter,
                    btnMode = modes,
                    btnFreeGem = gems,
                    btnRemoveAds = noAds,
                    btnMail = mail,
                    btnBattlePass = pass,
                    btSpin = spin,
                    btDailyGift = gift,
                    btGrowthPack = growth,
                    buttonVIP = vip,
                    notiMail = mailDot,
                    notiPass = passDot,
                    notiGrowth = growthDot,
                    notiVip = vipDot,
                    lockSpin = spinLock,
                    lockDailyGift = giftLock,
                    txtLevel = level,
                    AudioClipClip = ["music/menu-1", "music/menu-2"],
                    notiDaily = giftDot,
                    notiQuest = questDot,
                    notiHero = heroDot,
                    notiBtnFree = freeDot,
                    FX_Confeti = confetti,
                }
            );
    }

    /// <summary>
    /// Accepts no tiles at all, which gives the empty columns that the offers go into.
    /// </summary>
    private static Widget Side(params IEnumerable<Component> tiles) => Column(tiles).Gap(4).At(Anchor.Top);

    /// <summary>
    /// The name label must be made before the avatar, which is given it; arguments are evaluated in
    /// order, so the column has to stay first. The avatar is 76 wide and starts at -16, so it ends
    /// at 60, just where the left padding lets the text begin. The level label stays empty until
    /// Refresh writes it.
    /// </summary>
    private static Button Profile(out Label level) =>
        Pressable(
                Image(
                    Theme.Plates.Plain,
                    Column(
                            Heading().Tinted(Theme.Gold).Ref(out level),
                            Caption().Literal().FillX().Ref(out var name)
                        )
                        .Gap(-4)
                        .FillX(),
                    AvatarInfo.OfPlayer(76, name).Floating().At(Anchor.Left, -16)
                )
            )
            .Sized(176, 60)
            .Pad(60, 0, 12, 0)
            .Named("Profile");

    /// <summary>
    /// The title names the level that OnclickPlay would start or the map would offer: at campaign
    /// level 4 it holds "1-4". The with expression copies the banner style, so the size of 48 does
    /// not touch other users of the theme.
    /// </summary>
    private static Button PlayButton() =>
        MainButton(
                Icon("icons/menu/attack", 80).Having(new Pulse(0.1f)),
                Column(
                        Label(Theme.Banner with { Size = 48 }).Key("Menu_play"),
                        Strong().Set(label => label.Text = StageController.TitleOf(CampaignLevel))
                    )
                    .Gap(-5)
            )
            .Gap(Theme.WideGap)
            .Sized(PlayWidth, 112)
            .OnKeys(Key.Enter)
            .Named("Play");
}
