/*
 * Plays the tutorial at several window sizes and checks by geometry that the speech bubble and the
 * pointing hand do not hide what they talk about. The first test walks from the first step to the
 * last; the second starts at the equip step with three items in the bag. KeptClear and HandClear
 * turn the view now on screen into named rectangles, which have to be gathered before FollowHand,
 * because that press may change the view. The areas are compared in one shared space, with the
 * window laid around its origin.
 */
namespace Tarrowfell.Tests.Meta;

/// <summary>The tutorial's speech bubble at every hand of the tutorial, in windows of each shape.</summary>
public sealed class BubbleTests
{
    /// <summary>Near enough to read as said of the target.</summary>
    private const float Beside = 200;

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1366, 768)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void Each_bubble_is_beside_its_target_in_the_window_and_clear_of_what_it_speaks_of(
        int width,
        int height
    )
    {
        using var game = new GameDriver(new DriverOptions { PlaysTutorial = true });
        game.Run.Viewport.Resize(width, height);
        game.PastSplash();
        List<string> steps = [];
        // Twenty presses is a cap against a tutorial that stops advancing: the loop then ends and
        // the check for Done below it fails, where an uncapped loop would hang.
        while (PrefsUtil.TutorialStep != TutorialSteps.Done && steps.Count < 20)
        {
            game.Play(0.5f);
            // A battle with nothing pointed at is one the player has to win unaided. The extra
            // half second after it lets the next view and its hand appear before they are
            // measured.
            if (GameManager.Instance.curGame is not null && !TutorialUI.IsPointing)
            {
                game.WinBattle();
                game.Play(0.5f);
            }
            var tutorial = TutorialUI.Instance!;
            var (bubble, target) = (tutorial.BubbleBounds, tutorial.targetObject!.WorldBounds);
            var window = Rect.Around(Vector2.Zero, game.Run.Viewport.UiSize);
            // ToList runs these lazy queries now. Left unevaluated, they would look at the live
            // widgets only in the assertions, after the press below has already moved the game on.
            var keptClear = KeptClear(game).ToList();
            var handClear = HandClear(game, tutorial.targetObject!).ToList();
            var hand = tutorial.HandArea;
            var pressed = game.FollowHand();
            steps.Add(pressed);

            var at = $"{pressed} at {width}x{height}";
            Assert.True(Holds(window, bubble), $"The bubble of {at} leaves the window.");
            Assert.False(bubble.Overlaps(target), $"The bubble of {at} covers its target.");
            Assert.True(
                Apart(bubble, target) <= Beside,
                $"The bubble of {at} is {Apart(bubble, target)} away."
            );
            foreach (var (what, area) in keptClear)
                Assert.False(bubble.Overlaps(area), $"The bubble of {at} covers {what}.");
            Assert.True(hand.Overlaps(target), $"The hand of {at} does not touch its target.");
            foreach (var (what, area) in handClear)
                Assert.False(hand.Overlaps(area), $"The hand of {at} covers {what}.");
            // The spin is the last press, but the step turns to Done only some time after it.
            // Without this wait the loop would go round again and look for a target that is no
            // longer there.
            if (pressed == "Free spin")
                game.PlayUntil(() => PrefsUtil.TutorialStep == TutorialSteps.Done, within: 20);
        }
        Assert.Equal(TutorialSteps.Done, PrefsUtil.TutorialStep);
        // Reaching Done alone would also hold if the gear steps had been skipped, so this proves
        // that the bubble was measured over the equipment views as well.
        Assert.Contains("Equip", steps);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1366, 768)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void The_hand_on_gear_in_a_full_row_leaves_the_rest_of_the_bag_in_sight(int width, int height)
    {
        using var game = new GameDriver(new DriverOptions { PlaysTutorial = true });
        game.Run.Viewport.Resize(width, height);
        // The step is set before the splash is passed, so that the tutorial resumes here and its
        // first press is the Equipment button.
        PrefsUtil.TutorialStep = TutorialSteps.Equip;
        game.Give(ItemSlot.Weapon);
        game.Give(ItemSlot.Legs, grade: 2);
        game.Give(ItemSlot.Gloves);
        Assert.Equal("Equipment", game.PastSplash().FollowHand());
        game.Play(0.5f);

        var tutorial = TutorialUI.Instance!;
        // Of the three gifts the hand has to pick the legs, which leaves the weapon and the gloves
        // as the neighbours it might cover.
        Assert.Equal(ItemSlot.Legs, tutorial.targetObject!.Node.Find<InfoItemController>()!.Items.typeOfItem);
        var others = HandClear(game, tutorial.targetObject).ToList();
        // The three are the page's title, the weapon and the gloves. The count keeps the loop
        // below from passing on an empty or shorter list.
        Assert.Equal(3, others.Count);
        foreach (var (what, area) in others)
            Assert.False(tutorial.HandArea.Overlaps(area), $"The hand at {width}x{height} covers {what}.");
        // A hand placed far away from everything would pass the loop above, so it must still touch
        // its target.
        Assert.True(tutorial.HandArea.Overlaps(tutorial.targetObject.WorldBounds));
    }

    /// <summary>What the player reads or presses in the view beneath the hand.</summary>
    private static IEnumerable<(string What, Rect Area)> KeptClear(GameDriver game)
    {
        // The first view that matches decides. The item dialog is asked about before the equipment
        // page because both can be shown at once, and then the dialog's lines are what the player
        // reads.
        if (DialogInformationItem.Instance is { isShowed: true } dialog)
            return dialog
                .textMeshSet.Where(line => line.IsLive)
                .Select(line => ("the set bonuses", TextOf(line)));
        if (UIEquipment.Instance is { isShowed: true } equipment)
            return equipment
                .TexhMeshInfoPlayer.Select(line => ("the hero's stats", TextOf(line)))
                .Concat(
                    game.Live<Button>()
                        .Where(tab => tab.Node.Name.StartsWith("Page ", StringComparison.Ordinal))
                        .Select(tab => ("the bag's tabs", tab.Widget.WorldBounds))
                )
                .Concat(
                    // Where the hand points at gear, the slots show where it goes; elsewhere a wide bubble may
                    // have no room but their edges.
                    PrefsUtil.TutorialStep
                        is TutorialSteps.Equip
                            or TutorialSteps.Upgrade
                        ? equipment.bgItem.Select(slot => ("the hero's slots", slot.Widget!.WorldBounds))
                        : []
                );
        if (UISpin.Instance is { isShowed: true } spin)
            return [("the wheel", spin.pickerWheel.wheelCircle.Widget!.WorldBounds)];
        if (SystemWin.Instance is { isShowed: true })
            return game.Live<ItemDropShow>().Select(item => ("the items found", item.Widget.WorldBounds));
        // The tutorial's own popup is left out of this test; it is up while the hand points, and
        // would otherwise keep the menu's buttons below from ever being checked.
        if (game.Live<BasePopup>().Any(popup => popup is not TutorialUI && popup.isShowed))
            return [];
        // A button that is not live contributes no area, so the bubble may lie where it would have
        // been.
        return MainMenu.Instance is { IsLive: true } menu
            ? new[] { ("Modes", menu.btnMode), ("No Ads", menu.btnRemoveAds) }
                .Where(button => button.Item2.IsLive)
                .Select(button => (button.Item1, button.Item2.Widget.WorldBounds))
            : [];
    }

    /// <summary>What the hand should leave in sight: the page's title, and the other gear in the bag.</summary>
    private static IEnumerable<(string What, Rect Area)> HandClear(GameDriver game, Widget target)
    {
        // With another view up, or with an item's dialog open over the page, nothing is listed and
        // the hand is held only to touching its target.
        if (
            UIEquipment.Instance is not { isShowed: true } equipment
            || DialogInformationItem.Instance is { isShowed: true }
        )
            return [];
        // The title is found by its words in any case, so every live label that reads "Equipment"
        // counts as one.
        var title = game.Live<Label>()
            .Where(label => label.Text.Equals("Equipment", StringComparison.OrdinalIgnoreCase))
            .Select(label => ("the title", TextOf(label)));
        // The target is excluded because the hand must overlap it, and the grid test leaves out
        // item cells that are shown outside the bag.
        var bag = game.Live<InfoItemController>()
            .Where(cell => cell.Widget != target && cell.Node.IsWithin(equipment.grid.Node))
            .Select(cell => ("another item in the bag", cell.Widget.WorldBounds));
        return title.Concat(bag);
    }

    /// <summary>
    /// TextBounds is in the label's own space, so it is carried through the node's matrix to be
    /// comparable with WorldBounds. Measuring the text and not the widget lets a bubble cover a
    /// label's empty margin.
    /// </summary>
    private static Rect TextOf(Label label) => label.TextBounds.Transformed(label.Node.WorldMatrix);

    /// <summary>
    /// For upright rectangles the two opposite corners are enough: if both lie in the outer one, so
    /// does everything between them.
    /// </summary>
    private static bool Holds(Rect outer, Rect inner) =>
        outer.Contains(inner.Min) && outer.Contains(inner.Max);

    /// <summary>
    /// The shortest distance between two rectangles. On each axis at most one of the differences is
    /// positive, and it is the gap; where they overlap both are negative and zero takes their
    /// place. Gaps of 30 and 40 give 50, and a gap of 120 on one axis with overlap on the other
    /// gives 120.
    /// </summary>
    private static float Apart(Rect first, Rect second) =>
        Vector2.Max(Vector2.Zero, Vector2.Max(first.Min - second.Max, second.Min - first.Max)).Length();
}
