/*
 * Draws one row of the growth pack and hands out its reward. Initialized keeps the row and calls
 * Refresh, which sets each changing part again from the stored claim, the purchase and the
 * campaign level, so a cell can be given another row at any time. Start connects the claim button
 * to OnClickClaim, which marks the row, redraws it and gives the reward.
 */
using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

/// <summary>A row of the growth pack.</summary>
public sealed class ItemGrowthPack : Component
{
    /// <summary>The claim button's plate: while it waits, and when it can be pressed.</summary>
    public required Sprite[] btnSpr;
    public required Label requireText;
    public required Button btnClaim;
    public required UIListItem listItem;
    public required Image darkBG;
    public required Label lockedText;
    public required Image padlock;
    public required Image tick;
    public GrowthData? growthData;

    public static ItemGrowthPack Create() =>
        Card(
                Icon("icons/menu/campaign", 56),
                Strong().Wrapping().Aligned(TextAlign.Left).FillX().Ref(out var require),
                UIListItem.Row(76).Ref(out var rewards),
                Box(
                        Row(
                                Marks.Padlock().Ref(out var padlock),
                                Marks.Tick().Ref(out var tick),
                                Small().Ref(out var locked)
                            )
                            .Gap(4),
                        SecondButton(Strong().Key("Claim")).FillX().High(56).Named("Claim").Ref(out var claim)
                    )
                    .Wide(136),
                Marks.Shade().Ref(out var shade)
            )
            .AsRow(12)
            .As(
                new ItemGrowthPack
                {
                    btnSpr = [Theme.Plates.Disabled, Theme.Plates.Second],
                    requireText = require,
                    btnClaim = claim,
                    listItem = rewards,
                    darkBG = shade,
                    lockedText = locked,
                    padlock = padlock,
                    tick = tick,
                }
            );

    public void Initialized(GrowthData data)
    {
        growthData = data;
        Refresh();
    }

    public void Refresh()
    {
        if (growthData is not { } row)
            return;
        const int Chapter = SelectMapUI.TotalLevelInChap;
        // isOpen means not yet claimed, since IsClaim returns true until Claim stores 0. It says
        // nothing about whether the level has been reached.
        var (isOpen, isBought) = (row.IsClaim(), GrowthPack.isActiveGrowthPack);
        // The division drops the remainder, so the text names the last level of a chapter: a level
        // of twice Chapter gives "2-" followed by Chapter. It suits rows whose level is a multiple
        // of Chapter.
        requireText.SetText(
            "Clear_lv_x",
            StateCapText.None,
            FormatText.F_String,
            $"{row.level / Chapter}-{Chapter}"
        );
        // The shade follows the level alone, whether or not the pack is bought or the row claimed.
        darkBG.SetActive(!row.IsComplete());
        // Index 1 is the plate that can be pressed. The purchase is not tested here, because the
        // whole button is hidden without it.
        btnClaim.Node.Get<Image>().Sprite = btnSpr[row.IsComplete() && isOpen ? 1 : 0];
        listItem.Initialized(row.reward);
        // An unclaimed row in a bought pack shows the claim button, so the note is blanked.
        // Otherwise the note tells an unclaimed row, "LOCKED", from a claimed one, "CLAIMED".
        if (isOpen && isBought)
            lockedText.SetValue("");
        else
            lockedText.SetText(isOpen ? "LOCKED" : "CLAIMED");
        lockedText.Color = isOpen ? Theme.QuietText : Theme.Good;
        padlock.SetActive(isOpen && !isBought);
        tick.SetActive(!isOpen);
        btnClaim.SetActive(isOpen && isBought);
    }

    public void OnClickClaim()
    {
        // The button also shows on a bought row whose level is not reached yet, so the press is
        // checked here and does nothing in that case.
        if (growthData is not { CanClaim: true } row)
            return;
        // The claim is stored before the gift is given, so a further press finds CanClaim false
        // and cannot give the reward twice.
        row.Claim();
        Refresh();
        ItemManager.Instance.ReceiveGift(true, false, "growth_pack", null, row.reward);
        MainMenu.Instance?.Refresh();
    }

    protected override void Start() => btnClaim.Clicked += OnClickClaim;
}
