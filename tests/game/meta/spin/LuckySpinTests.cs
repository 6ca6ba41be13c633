/*
 * Tests the prize wheel: how a spin is paid for, where it stops, and what happens when the game
 * ends while it turns. The prize is drawn when the spin starts and granted when the wheel stops,
 * so a spin that is cut off has to be settled later. Tests that need a paid way first call
 * SetLastSpin, because a free spin hides the others. SpinAndCollect runs a whole spin, and the
 * tests on quitting and crashing stop one halfway.
 */
namespace Tarrowfell.Tests.Meta;

public sealed class LuckySpinTests : IDisposable
{
    private static readonly string[] Ways = ["Free spin", "Ticket spin", "Paid spin", "Ad spin"];

    private readonly GameDriver game = new GameDriver().AsVeteran();

    private static int Spins => QuestManager.Instance.GetAchievementProgress(AchievementType.Spin);

    /// <summary>
    /// Evaluated anew at each use, so it tells what can be reached on the screen at that moment.
    /// </summary>
    private IEnumerable<string> WaysOffered => Ways.Where(way => game.Reachable(way) is not null);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Spins_are_offered_free_then_for_tickets_then_for_crystals_and_free_again_after_twenty_hours()
    {
        GameRes.AddRes(RES_type.SPIN_TICKET, 1, "test");
        var view = game.Open<UISpin>();
        Assert.Equal(["Free spin"], WaysOffered);
        SpinAndCollect(view, "Free spin");
        // The free spin has just set lastSpinTime, so the next one is due 20 hours after that
        // value. It is noted now and used at the end of the test.
        var nextFree = DateTimeOffset.FromUnixTimeMilliseconds(UISpin.lastSpinTime).AddHours(20);

        Assert.Equal(["Ticket spin"], WaysOffered);
        SpinAndCollect(view, "Ticket spin");
        Assert.Equal(["Paid spin", "Ad spin"], WaysOffered);

        // One crystal too few must not start the wheel, and the exact price must.
        SetCrystals(view.priceSpin - 1);
        game.Press("Paid spin");
        Assert.False(view.pickerWheel._isSpinning);
        SetCrystals(view.priceSpin);
        // The crystals are checked while the wheel still turns, because the prize could add some
        // once it stops.
        SpinAndCollect(view, "Paid spin", () => Assert.Equal(0, GameRes.getRes(RES_type.CRYSTAL)));
        // Each way was pressed twice but may count once, which makes three spins in all.
        Assert.Equal((3, 3, 3), (Prefs.GetInt("daily_quest_Spin"), Prefs.GetInt("weekly_quest_Spin"), Spins));

        // With 1.5 seconds left the label cuts the fraction and shows 1. The 1.6 seconds played
        // next pass the moment itself.
        game.Clock.SetUtcNow(nextFree.AddSeconds(-1.5));
        game.Frame();
        Assert.Equal("Free: 00:00:01", view.timeFree.Text);
        game.Play(1.6f);
        Assert.Equal(["Free spin"], WaysOffered);
    }

    [Fact]
    public void Only_a_watched_ad_spins_and_only_while_some_are_left()
    {
        UISpin.SetLastSpin();
        UISpin.adsSpinInDay = 1;
        var view = game.Open<UISpin>();

        game.WaitForRewardedAd().Press("Ad spin");
        game.SkipAd();
        // A skipped ad gives no spin and must not use up the one that is left.
        Assert.Equal((false, 1), (view.pickerWheel._isSpinning, UISpin.adsSpinInDay));

        game.WatchAd("Ad spin");
        game.WaitFor<UIGiftPopup>();
        game.Press("Continue");
        // None is left now, so this press must bring up no ad and leave the count at one spin.
        game.WaitForRewardedAd().Press("Ad spin");
        game.Play(0.5f);

        Assert.Null(game.AdOnScreen());
        Assert.Equal((1, "Ad spins 0/5"), (Spins, view.adsSpinFree.Text));
    }

    [Fact]
    public void The_wheel_stops_on_the_prize_it_grants_and_never_on_a_piece_without_chance()
    {
        var wheel = game.Open<UISpin>().pickerWheel;
        foreach (var (index, piece) in wheel.wheelPieces.Index())
        {
            var isGear = piece.rewardType == RES_type.Item;
            var before = Held();
            wheel.Spin(index);
            // Jumps to the end of the turn, where the prize is granted, instead of playing it out.
            wheel.wheelCircle.KillTweens(complete: true);
            game.Frame();

            // The icon with the greatest Y is the one at the top of the wheel, where the prize is
            // read off.
            Assert.Same(wheel.icons[index], wheel.icons.MaxBy(icon => icon.Node.Position.Y));
            Assert.Equal(before + piece.Amount, Held());
            // Gear cannot be doubled, so its popup has no such button.
            Assert.Equal(!isGear, UIGiftPopup.Instance!.x2Button.IsLive);

            int Held() => isGear ? InventoryData.ItemBags.Count : GameRes.getRes(piece.rewardType);
        }

        WheelPiece Prize(float chance) =>
            new()
            {
                Icon = Sprite.White,
                Label = "",
                color = Color.White,
                rewardType = RES_type.GOLD,
                Amount = 1,
                Chance = chance,
            };
        var loaded = wheel.Node.AddChild(PickerWheel.Create([Prize(0), Prize(1), Prize(0), Prize(3)], 1));
        var wins = new int[4];
        for (var spin = 0; spin < 400; spin++)
        {
            // The first spin asks for piece 2, which has no chance. It must land elsewhere, or the
            // sum checked below would be 1.
            loaded.Spin(spin == 0 ? 2 : PickerWheel.AnyPiece);
            loaded.wheelCircle.KillTweens(complete: true);
            wins[loaded.IndexAtPointer]++;
        }
        Assert.Equal(0, wins[0] + wins[2]);
        // Piece 3 has 3 of the 4 shares, so about 300 of 400 spins are expected. The margin of 30
        // is over three standard deviations, which makes a failure by bad luck rare.
        Assert.InRange(wins[3], 270, 330);
    }

    [Fact]
    public void The_special_gift_grows_with_the_campaign()
    {
        var view = game.Open<UISpin>();
        (int Level, int Grade, int[] Models)[] cases =
        [
            (14, 1, [0]),
            (15, 2, [0, 1]),
            (29, 2, [0, 1]),
            (30, 3, [1, 2]),
        ];
        // The levels lie on both sides of each step: 14 and 15 for grade 2, 29 and 30 for grade 3.
        // 60 draws make it very unlikely that a model or one of the five slots fails to turn up by
        // chance.
        foreach (var (level, grade, models) in cases)
        {
            GameRes.SetLevel(Level_type.Normal, level);
            var gifts = Enumerable
                .Range(0, 60)
                .Select(_ => ItemCode.Unpack(view.SetSpecialGift().itemAmount))
                .ToList();

            Assert.All(gifts, gift => Assert.Equal((1, grade), (gift.Count, gift.Grade)));
            Assert.Equal(models, gifts.Select(gift => gift.Model).Distinct().Order());
            Assert.Equal([0, 1, 2, 3, 4], gifts.Select(gift => gift.Slot).Distinct().Order());
        }
    }

    [Fact]
    public void Quitting_while_the_tutorial_spin_turns_still_grants_its_armour()
    {
        PrefsUtil.TutorialStep = TutorialSteps.Spin;
        game.Open<UISpin>();
        Assert.Equal("Free spin", game.FollowHand());
        // One second is too short for the wheel to stop, so the restart comes in the middle of the
        // turn.
        game.Play(1);

        game.Restart();

        var item = Assert.Single(InventoryData.ItemBags);
        Assert.Equal((ItemSlot.Armor, 1), (item.typeOfItem, item.Information.color));
        // The spin has to be settled completely: counted, tutorial ended and free spin used.
        Assert.Equal((1, TutorialSteps.Done, false), (Spins, PrefsUtil.TutorialStep, UISpin.IsFreeSpin()));
    }

    [Theory]
    [InlineData("Ticket spin")]
    [InlineData("Paid spin")]
    public void Quitting_while_a_bought_spin_turns_grants_the_drawn_prize_once(string way)
    {
        // Uses up the free spin, which would otherwise be offered in place of the bought one.
        UISpin.SetLastSpin();
        GameRes.AddRes(RES_type.SPIN_TICKET, way == "Ticket spin" ? 1 : 0, "test");
        var view = game.Open<UISpin>();
        SetCrystals(view.priceSpin);
        game.Press(way);
        game.Play(1);
        var piece = view.pickerWheel.Drawn!;
        var isGear = piece.rewardType == RES_type.Item;
        // Read after the price was taken, so the prize is the whole difference expected later.
        var held = Held();

        game.Restart();

        Assert.Equal(held + piece.Amount, Held());
        Assert.Equal((1, 0), (Spins, GameRes.getRes(RES_type.SPIN_TICKET)));
        // Opening the wheel again must neither turn it nor grant the prize a second time.
        Assert.False(game.PastSplash().Open<UISpin>().pickerWheel._isSpinning);
        Assert.Equal(held + piece.Amount, Held());

        int Held() => isGear ? InventoryData.ItemBags.Count : GameRes.getRes(piece.rewardType);
    }

    [Theory]
    [InlineData(TutorialSteps.Spin)]
    [InlineData(TutorialSteps.Done)]
    public void A_spin_cut_off_by_a_crash_turns_again_to_the_same_prize_and_only_once(int step)
    {
        PrefsUtil.TutorialStep = step;
        var wheel = game.Open<UISpin>().pickerWheel;
        game.Press("Free spin");
        // The position is kept because the wheel is looked up again after the crash.
        var drawn = Array.IndexOf(wheel.wheelPieces, wheel.Drawn);

        game.Crash();
        wheel = game.PastSplash().Open<UISpin>().pickerWheel;
        // Unlike a normal quit, a crash leaves the spin unsettled: nothing is counted and the
        // tutorial step has not moved. The opened wheel then turns without a press.
        Assert.Equal((0, step), (Spins, PrefsUtil.TutorialStep));
        game.WaitFor<UIGiftPopup>();
        Assert.Equal((1, drawn), (Spins, wheel.IndexAtPointer));

        // This crash comes after the prize was granted, so no spin may be left to repeat.
        game.Crash();
        Assert.False(game.PastSplash().Open<UISpin>().pickerWheel._isSpinning);
    }

    [Fact]
    public void The_tutorial_ends_if_its_free_spin_is_gone()
    {
        PrefsUtil.TutorialStep = TutorialSteps.Spin;
        UISpin.SetLastSpin();

        game.Open<UISpin>();

        // The hand would otherwise point at a button that is not offered, and the player could not
        // go on.
        Assert.Equal((false, TutorialSteps.Done), (TutorialUI.IsPointing, PrefsUtil.TutorialStep));
    }

    /// <summary>
    /// Adds the difference, which may be negative, so the result is exact whatever earlier prizes
    /// brought.
    /// </summary>
    private static void SetCrystals(int amount) =>
        GameRes.AddRes(RES_type.CRYSTAL, amount - GameRes.getRes(RES_type.CRYSTAL), "test");

    /// <summary>Also tries what an impatient player would while the wheel turns: to spin again, and to leave.</summary>
    private void SpinAndCollect(UISpin view, string way, Action? whileTurning = null)
    {
        game.Press(way);
        game.Press(way);
        game.Tap(Key.Escape);
        view.Hide();
        whileTurning?.Invoke();
        // The second press, Escape and Hide must all have been ignored: the view is still open and
        // the wheel still turns.
        Assert.True(view is { isShowed: true, pickerWheel._isSpinning: true });
        game.WaitFor<UIGiftPopup>();
        game.Press("Continue");
        game.Play(0.2f);
    }
}
