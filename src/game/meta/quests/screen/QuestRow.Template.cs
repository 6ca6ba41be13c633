/*
 * Lays out a quest row once, in the constructor, and keeps the widgets that Initialized refills
 * for each quest it is given. Create makes a row of the wanted kind and mounts it on its card.
 * Since the widgets do not depend on a particular quest, QuestList can keep a row and show another
 * quest in it without rebuilding.
 */
namespace Tarrowfell.Meta;

public abstract partial class QuestRow
{
    public readonly Label description;
    public readonly Label progress;
    public readonly Button claimButton;

    private const float CellSize = 68;

    private readonly Image card;
    private readonly Image icon;
    private readonly Image progressBar;
    /// <summary>
    /// Shown for recurring quests alone, as achievement tiers earn no milestone points.
    /// </summary>
    private readonly Widget pointsBadge;
    private readonly Label milestonePoint;
    /// <summary>
    /// Also the place from which RisingRewards starts after a claim.
    /// </summary>
    private readonly UIListItem listItem;
    private readonly ClipPlayer claimButtonAnimator;

    /// <summary>What the claim gives first, for the rows that name it.</summary>
    private protected readonly Widget firstReward;
    /// <summary>
    /// Starts without a sprite inside a hidden group. A row that overrides ShowFirstReward has to
    /// fill the icon and amount and reveal firstReward itself.
    /// </summary>
    private protected readonly Image firstRewardIcon;
    private protected readonly Label firstRewardAmount;

    /// <summary>Shades a row whose rewards were taken.</summary>
    private readonly Image disableReward;
    /// <summary>
    /// Shares a box with the claim button, and ShowClaimState shows exactly one of the two.
    /// </summary>
    private readonly Widget completeObj;

    /// <summary>
    /// Ref and out fill the fields while the tree is being built. Taking a widget out of the tree
    /// therefore leaves its field null, and Initialized would fail when it used it.
    /// </summary>
    protected QuestRow()
    {
        card = Ui.Card(
                Ui.Cell(Ui.Glow(Theme.Violet.Faded(0.5f), CellSize), Ui.Image(null).Fill().Ref(out icon))
                    .Sized(CellSize)
                    .Pad(6),
                Ui.Column(
                        Ui.Strong().Aligned(TextAlign.Left).FillX().Ref(out description),
                        Ui.Bar(out progressBar, Theme.Teal, Ui.Small().Ref(out progress))
                    )
                    .Gap(4)
                    .FillX(),
                Ui.Column(
                        Ui.Icon("icons/resources/quest_point", 40),
                        Ui.Small().Tinted(Theme.Gold).Ref(out milestonePoint)
                    )
                    .Gap(0)
                    .Wide(56)
                    .Ref(out pointsBadge),
                UIListItem.Row(CellSize).Align(Anchor.Right).Wide(2 * CellSize + Theme.Gap).Ref(out listItem),
                Marks.Shade().Ref(out disableReward),
                Ui.Box(
                        Ui.SecondButton(
                                Ui.Column(
                                        Ui.Strong().Key("Claim"),
                                        Ui.Row(
                                                Ui.Icon(null, 20).Ref(out firstRewardIcon),
                                                Ui.Small().Tinted(Theme.Gold).Ref(out firstRewardAmount)
                                            )
                                            .Gap(4)
                                            .Hidden()
                                            .Ref(out firstReward)
                                    )
                                    .Gap(-2)
                            )
                            .Fill()
                            .Named("Claim")
                            .Ref(out claimButton),
                        Marks.Claimed().Ref(out completeObj)
                    )
                    .Sized(144, 56)
            )
            .AsRow(12)
            .Pad(10, 0, Theme.WideGap, 0)
            .FillX()
            .High(88);
        // Has to follow the layout, because claimButton is set only while that expression runs.
        // ShowClaimState switches the swell on and off by the same parameter name.
        claimButtonAnimator = Beckoning.Swell(claimButton, ClaimableParameter);
    }

    /// <summary>
    /// The layout is the same for each TRow; the type decides the Source and what a claim feeds
    /// through CountClaim.
    /// </summary>
    public static TRow Create<TRow>()
        where TRow : QuestRow, new()
    {
        // Held as a QuestRow because the private card cannot be reached through a variable of the
        // type parameter. The cast below gives the caller its own row type back.
        QuestRow row = new TRow();
        return row.card.Named("Quest").As((TRow)row);
    }
}
