/*
 * Checks how presses, keys, drags and typed text find their control when controls overlap, scroll
 * or hold the focus. Widgets are put on a canvas by Show, then driven through simulated input.
 * What they report goes into one list, so a test can compare the order of reports and also prove
 * that nothing else reacted.
 */
namespace Tarrowfell.Tests.Engine;

public sealed class ControlTests : IDisposable
{
    private readonly GameDriver game = new(DriverOptions.EngineOnly);
    private readonly List<string> events = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_topmost_control_takes_presses_and_keys_and_a_backdrop_blocks_all_below()
    {
        var below = Reporting("below").OnKeys(Key.Escape).At(Anchor.Left);
        var above = Reporting("above").OnKeys(Key.Escape);
        Show(below, Ui.Backdrop().With(above).Ref(out var popup));

        // Only two inputs get through: the first Escape reaches above, and the last reaches below
        // once the popup is gone. The backdrop stops the first click, the disabled button neither
        // acts nor passes Escape down, and a drag that ends on another control is no click.
        game.Click(below.CenterInPixels);
        game.Tap(Key.Escape);
        above.Interactable = false;
        game.Click(above.CenterInPixels);
        game.Tap(Key.Escape);
        popup.SetActive(false);
        game.Tap(Key.Escape);
        game.Drag(below.CenterInPixels, above.CenterInPixels);
        Assert.Equal(["above", "below"], events);
    }

    [Fact]
    public void A_long_list_keeps_few_cells_and_a_drag_scrolls_it_without_clicking()
    {
        var list = Ui.List(Axis.Vertical, () => Reporting("cell"), cellLength: 92, lanes: 2);
        Show(Ui.Box(list).Sized(400, 300));
        list.Show(1000, (cell, index) => cell.Named($"{index}"));
        game.Frame();

        game.Drag(new Vector2(540, 480), new Vector2(540, 280));
        Assert.InRange(list.Scroll.Offset, 200, 260);
        // The list is given time to come to rest, so that the wheel's effect is measured from a
        // steady offset.
        game.Play(2);
        var dragged = list.Scroll.Offset;
        game.Send(new InputEvent.Wheel(1));
        game.Play(1);
        Assert.InRange(dragged - list.Scroll.Offset, 80, 140);
        Assert.Empty(events);

        // Cells are named after their index when they are filled, so pressing 999 works only if
        // the last item has been given a cell.
        list.CenterOn(999);
        game.Press("999");
        Assert.Equal(["cell"], events);
        // A height of 300 holds a little over three rows of 92, so three to five rows of two cells
        // are enough for 1000 items.
        Assert.InRange(list.Node.FindAll<Button>().Count, 6, 10);

        list.Show(1, (cell, _) => cell.Named("only"));
        game.Press("only");
        Assert.Single(game.Live<Button>());
    }

    [Fact]
    public void The_joystick_follows_the_later_key_and_lets_go_while_covered()
    {
        var stick = Ui.Joystick([Key.A], [Key.D]);
        stick.Released += () => events.Add("released");
        Show(stick, Ui.Backdrop().Hidden().Ref(out var popup));

        game.Hold(Key.D);
        // The later key wins while both are down, and releasing it returns to D, which is still
        // held. That is not a release of the stick.
        game.Hold(Key.A);
        Assert.Equal(-1, stick.Tilt.X);
        game.Release(Key.A);
        Assert.Equal(1, stick.Tilt.X);

        // Covering the stick lets it go, though D is still down. D is then released under the
        // cover, and must not be left as held when the popup closes.
        popup.SetActive(true);
        game.Play(0.1f);
        game.Release(Key.D);
        popup.SetActive(false);
        game.Frame();
        Assert.Equal(0, stick.Tilt.X);
        Assert.Equal(["released"], events);
    }

    [Fact]
    public void Typing_goes_to_the_text_field_and_presses_no_button()
    {
        var field = Ui.TextField(Ui.Heading("Name")).Set(it => it.MaxLength = 4);
        field.Submitted += events.Add;
        Show(Ui.Column(field, Reporting("attack").OnKeys(Key.J)).Wide(400));

        game.Tap(Key.J);
        // The tab is dropped and the limit of 4 cuts the rest, leaving Joan; Backspace makes it
        // Joa. The button's J key adds nothing to the list.
        game.Type("Jo\tanna");
        game.Tap(Key.Backspace);
        game.Tap(Key.Enter);
        Assert.Equal(["Joa"], events);
    }

    private Button Reporting(string name) => Ui.MainButton().OnClick(() => events.Add(name));

    /// <summary>
    /// Later widgets lie above earlier ones. The frame lays them out, so that positions can be read
    /// at once.
    /// </summary>
    private void Show(params Component[] widgets)
    {
        Scene.Game.Add(Ui.Canvas("Canvas", 0, widgets));
        game.Frame();
    }
}
