/*
 * Shows one reward of the pass and lets the player claim it. Initialized binds the cell to a stage
 * and a track and sets its marks from the stage's saved state. A click runs OnClickClaim, which
 * either offers the premium pass or grants the reward, saves the claim and binds the cell again to
 * show it.
 */
using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Meta;

/// <summary>The reward of one stage on one track. The whole cell is its claim button.</summary>
public sealed class UIBattlePassItem : Component
{
    public required Label level;
    public required UIListItem listItem;
    public required Image darkBg;
    public required Image lockIcon;
    public required Image tickIcon;
    public required Image claimLight;
    public required Button claimBtn;
    public bool isPremium;
    /// <summary>
    /// Null until Initialized; a click before that does nothing.
    /// </summary>
    public BattlePassStage? battlePass;

    public static UIBattlePassItem Create(string name) =>
        Pressable(
                Card(
                    Image(
                            Theme.Plates.CardLit,
                            Rays(Theme.Gold.Faded(0.6f), 150),
                            Image(Theme.Plates.Second, Small().Key("Claim").Capitalized())
                                .Sized(100, 36)
                                .At(Anchor.Bottom, 0, 10)
                                .Having(new Pulse())
                        )
                        .Fill()
                        .Floating()
                        .Ref(out var light),
                    Strong().At(Anchor.Top).Ref(out var level),
                    UIListItem.Grid(columns: 1, 96).Ref(out var rewards),
                    Marks.Shade().Ref(out var shade),
                    Marks.Padlock(44).Floating().At(Anchor.Bottom, 0, 8).Ref(out var padlock),
                    Marks.Tick(48).Floating().At(Anchor.Bottom, 0, 6).Ref(out var tick)
                )
            )
            .Fill()
            .Margin(4, 0)
            .Named(name)
            .Ref(out var button)
            .As(
                new UIBattlePassItem
                {
                    level = level,
                    listItem = rewards,
                    darkBg = shade,
                    lockIcon = padlock,
                    tickIcon = tick,
                    claimLight = light,
                    claimBtn = button,
                }
            );

    public void Initialized(BattlePassStage stage, bool premium)
    {
        (battlePass, isPremium) = (stage, premium);
        level.SetValue($"LV.{stage.level}");
        listItem.Initialized(stage.Rewards(premium));
        darkBg.SetActive(!stage.IsComplete());
        // IsClaim is true while the reward is still unclaimed, hence the negation. A complete,
        // unclaimed stage without the premium pass shows the light on its free cell and the
        // padlock on its premium one.
        tickIcon.SetActive(!stage.IsClaim(premium));
        lockIcon.SetActive(stage.IsLocked(premium));
        claimLight.SetActive(stage.CanClaim(premium));
    }

    public void OnClickClaim()
    {
        if (battlePass is not { } stage)
            return;
        // The offer opens even if the stage is not complete yet. CanClaim is false for a locked
        // stage too, so the next check ends the click.
        if (stage.IsLocked(isPremium))
            UIBattlePass.Instance?.OnClickPremium();
        if (!stage.CanClaim(isPremium))
            return;
        // The gift comes before the flag: if granting it throws, the reward stays unclaimed and
        // can be tried again.
        ItemManager.Instance.ReceiveGift(true, false, "battle_pass", null, stage.Rewards(isPremium));
        stage.Claim(isPremium);
        // Reads the saved flag back, which puts the light out and shows the tick.
        Initialized(stage, isPremium);
        MainMenu.Instance?.Refresh();
    }

    /// <summary>
    /// Hooked here and not in Initialized, which runs again after each claim and would add one more
    /// handler every time.
    /// </summary>
    protected override void Start() => claimBtn.Clicked += OnClickClaim;
}
