/*
 * Builds the screen's widget tree from the inside out: slot frames, the hero's stage, the action
 * buttons, the hero panel and the header, then the page that sets the panel beside the item grid.
 * Pieces that are needed later are caught in out variables on the way and handed to the required
 * members of a new UIEquipment. The wallet's two buttons get their handlers here, as they are not
 * kept in members; SetupUI connects the level-up, merge and free buttons.
 */
namespace Tarrowfell.Hero;

public sealed partial class UIEquipment
{
    private const float LevelWidth = 272;
    private const float SlotKeptClear = 0.5f;

    [Template("Popup/UIEquipment")]
    private static UIEquipment Build()
    {
        // The position in this array is the slot number. It becomes bgItem, which PutInSlot
        // indexes with an item's typeOfItem, so reordering the frames would put worn items in the
        // wrong places.
        Image[] frames = [.. Enumerable.Range(0, ItemSlot.Count).Select(SlotFrame)];
        var stage = Ui.Box(
                HeroStage.Plinth(out var aura),
                InfoPlayerController.Create().Ref(out var preview),
                GearWidgets.UpgradeBurst(out var burst).At(Anchor.Bottom, 0, HeroStage.FloorHeight)
            )
            .Fill();
        // MaxCover is a child of the level-up button and lies over its price, so at the highest
        // level it takes the presses. ShowWhatGoldAllows decides whether the cover and the free
        // gold button are seen.
        var actions = GearWidgets
            .Actions(
                Ui.MainButton(
                        GearWidgets.Priced("Level_up", out var price),
                        GearWidgets.MaxCover(out var maxed)
                    )
                    .FillX(1.2f)
                    .Named("Level up")
                    .Ref(out var levelUp),
                GearWidgets.FreeGoldButton(out var freeAmount).FillX().Ref(out var freeGold),
                Ui.SecondButton(
                        Ui.Icon("icons/menu/craft", 36),
                        Ui.Strong().Key("Merge"),
                        Ui.NoticeDot().Ref(out var craftNotice)
                    )
                    .FillX()
                    .Named("Merge")
                    .Ref(out var merge)
            )
            .FillX();
        // Slots 0, 1 and 2 stand to the left of the hero, and those from 3 on to the right. The
        // two Bumping calls hand out the clip players that LevelUp plays on the level bar and the
        // power.
        var heroPanel = Ui.Panel(
                Ui.Box(stage, Ui.Column(frames[..3]).At(Anchor.Left), Ui.Column(frames[3..]).At(Anchor.Right))
                    .Fill(),
                Ui.Row(
                        Ui.Well(BarExpMenu.Create().Ref(out var level))
                            .Pad(12, 0)
                            .Sized(LevelWidth, 44)
                            .Bumping(out var levelBump),
                        Ui.Title().Tinted(Theme.Gold).FillX().Bumping(out var powerBump).Ref(out var power)
                    )
                    .FillX(),
                GearWidgets.StatTable(out var stats),
                actions
            )
            .AsColumn()
            .Pad(20)
            .Sized(596, ItemGrid.Height);
        var header = Ui.Row(
                Ui.PlainButton(
                        Ui.Icon("icons/menu/free", 40),
                        Ui.Strong().Key("Free"),
                        Ui.NoticeDot().Ref(out var freeNotice)
                    )
                    .Sized(168, 52)
                    .Named("Free rewards")
                    .Ref(out var freeGift),
                Views.Wallet(out var moreGold, out var moreCrystals)
            )
            .Gap(Theme.WideGap);

        // This amount is a constant, so it is written once here, unlike the level's price, which
        // SetTextInfoPlayer sets again on each refresh.
        freeAmount.Text = $"{FreeGoldAmount}";
        var screen = Views
            .Page(
                Ui.Title().Key("Equipment"),
                out var back,
                header,
                Ui.Row(heroPanel, ItemGrid.Create("Bag_empty").Ref(out var grid)).Gap(Theme.WideGap)
            )
            .AsPage(
                new UIEquipment
                {
                    backBtn = back,
                    isCache = true,
                    grid = grid,
                    bgItem = [.. frames.Select(frame => frame.Node)],
                    player = preview,
                    upgradeFx = burst,
                    upgradeAnims = [levelBump, powerBump],
                    btnFreeGift = freeGift,
                    btnUpLevel = levelUp,
                    btnGetFreeGold = freeGold,
                    btnMainPage = [merge],
                    maxUpgrade = maxed,
                    TexhMeshInfoPlayer = stats,
                    txtPower = power,
                    barExp = level,
                    goldUpgradePlayerLevel = price,
                    effectSet = aura,
                    notiCraft = craftNotice,
                    notiBtnFree = freeNotice,
                }
            );
        // Clicked takes no arguments, and OpenShop has optional ones, so a lambda is needed to let
        // their defaults apply: the currency tab, and no extra callback on closing.
        moreGold.Clicked += () => screen.OpenShop();
        moreCrystals.Clicked += () => screen.OpenShop();
        return screen;
    }

    /// <summary>
    /// The slot number picks both picture and name: slot 2 shows icons/slots/2 and is named "Slot
    /// 2". PutInSlot later adds the worn item's cell as a child of this frame.
    /// </summary>
    private static Image SlotFrame(int slot) =>
        Ui.Cell(Ui.Icon($"icons/slots/{slot}", 56).Tinted(Theme.Edge.Faded(0.7f)))
            .Pad(0)
            .Named($"Slot {slot}")
            // Empty, it shows what the hero still lacks; still, it matters less than a control.
            .Having(new KeepClear(SlotKeptClear));
}
