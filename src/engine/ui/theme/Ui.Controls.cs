/*
 * Builds the controls a player presses, drags, scrolls or types into. Each method composes plain
 * widgets from the rest of Ui, sizes them with the fluent calls and turns the result into its
 * control type with As. The plate buttons all go through PlateButton and differ in their sprite,
 * the icon buttons restyle a PlainButton, and List wraps Scroll. Parts that a control needs to
 * reach later, such as a caret, a knob or a thumb, are handed to it as properties.
 */
namespace Tarrowfell.Engine;

public static partial class Ui
{
    /// <summary>
    /// Scroll sizes the thumb by this and List keeps room for it, so a change here moves both.
    /// </summary>
    private const float ThumbBreadth = 6;

    /// <summary>The one gold action of a view. Its content stands in a row.</summary>
    public static Button MainButton(params IEnumerable<Component> content) =>
        PlateButton(Theme.Plates.Main, content);

    public static Button SecondButton(params IEnumerable<Component> content) =>
        PlateButton(Theme.Plates.Second, content);

    public static Button DangerButton(params IEnumerable<Component> content) =>
        PlateButton(Theme.Plates.Danger, content);

    public static Button PlainButton(params IEnumerable<Component> content) =>
        PlateButton(Theme.Plates.Plain, content);

    /// <summary>A small square plate with a picture, such as "ui/glyphs/close".</summary>
    public static Button IconButton(Sprite icon) =>
        PlainButton(Icon(icon).Fill()).Sized(Theme.IconButtonSize).Pad(12);

    /// <summary>
    /// Bound to Escape, the same key as BackButton.
    /// </summary>
    public static Button CloseButton() => IconButton("ui/glyphs/close").OnKeys(Key.Escape).Named("Close");

    public static Button BackButton() => IconButton("ui/glyphs/back").OnKeys(Key.Escape).Named("Back");

    /// <summary>Makes any widget a button.</summary>
    public static Button Pressable(Component face) => face.As(new Button());

    /// <summary>
    /// Sets only a height, where PlateButton fixes both sides.
    /// </summary>
    public static Tab Tab(params IEnumerable<Component> content) =>
        Image(Theme.Plates.Tab, content)
            .AsRow()
            .High(Theme.TabHeight)
            .Pad(Theme.WideGap, 4)
            .Named("Tab")
            .As(new Tab());

    /// <summary>Fills its parent and scrolls one child, usually a column, a row or a grid.</summary>
    public static ScrollView Scroll(Axis axis, Component content)
    {
        // The thumb starts hidden and is handed to the ScrollView below as Thumb.
        var thumb = Image("ui/shapes/pill").Tinted(Theme.Edge).Sized(ThumbBreadth).Floating().Hidden();
        // The content fills the axis across the scroll and is anchored at the start of the other,
        // so in a vertical scroll it takes the full width while its height may run past the view.
        // The discard is needed because C# does not allow a conditional expression as a statement.
        _ = axis == Axis.Vertical ? content.FillX().At(Anchor.Top) : content.FillY().At(Anchor.Left);
        return Box(content.Floating(), thumb)
            .Fill()
            .Clipping()
            .Named("Scroll")
            .As(new ScrollView(axis) { Content = content.Widget, Thumb = thumb.Widget });
    }

    /// <summary>Fills its parent with a list that makes only the cells in view.</summary>
    public static RecyclingList<TCell> List<TCell>(
        Axis axis,
        Func<TCell> createCell,
        float cellLength,
        int lanes = 1,
        float gap = Theme.Gap
    )
        where TCell : Component
    {
        // 6 + 4 = 10 units kept clear of cells: the third margin of a vertical list, the fourth of
        // a horizontal one.
        const float ThumbRoom = ThumbBreadth + 4;
        var content =
            axis == Axis.Vertical ? Box().Margin(0, 0, ThumbRoom, 0) : Box().Margin(0, 0, 0, ThumbRoom);
        // The content box starts empty, since the cells come from createCell. The new name
        // replaces the "Scroll" that the inner call gave.
        var scroll = Scroll(axis, content).Named("List");
        return scroll.As(
            new RecyclingList<TCell>
            {
                Scroll = scroll,
                CreateCell = createCell,
                CellLength = cellLength,
                Lanes = lanes,
                Gap = gap,
            }
        );
    }

    /// <summary>
    /// The row runs display, caret, placeholder, so the caret stands right after the typed text.
    /// The label passed in is itself tinted and placed, so give each field its own.
    /// </summary>
    public static TextField TextField(Label placeholder) =>
        Well(
                Row(
                        Heading().Literal().Ref(out var display),
                        Solid(Theme.Teal).Sized(3, 28).Ref(out var caret),
                        placeholder.Tinted(Theme.QuietText.Faded(0.6f))
                    )
                    .Gap(2)
            )
            .FillX()
            .High(Theme.ButtonHeight)
            .Named("TextField")
            .As(
                new TextField
                {
                    Display = display,
                    Placeholder = placeholder,
                    Caret = caret.Widget,
                }
            );

    /// <summary>
    /// No size is set, so the stick and the knob keep the sizes of their pictures.
    /// </summary>
    public static Joystick Joystick(Key[] leftKeys, Key[] rightKeys) =>
        Image("ui/shapes/stick", Image("ui/shapes/knob").Ref(out var knob))
            .Named("Joystick")
            .As(
                new Joystick
                {
                    Knob = knob.Widget,
                    Travel = 44,
                    LeftKeys = leftKeys,
                    RightKeys = rightKeys,
                }
            );

    /// <summary>
    /// The size and padding here are defaults that a later call replaces: IconButton gets the wide
    /// plate first, then becomes a small square with a padding of 12.
    /// </summary>
    private static Button PlateButton(Sprite plate, IEnumerable<Component> content) =>
        Image(plate, content)
            .AsRow()
            .Sized(Theme.ButtonWidth, Theme.ButtonHeight)
            .Pad(Theme.WideGap, 4)
            .Capitalized()
            .Named("Button")
            .As(new Button { DisabledSprite = Theme.Plates.Disabled });
}
