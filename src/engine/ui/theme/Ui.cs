namespace Tarrowfell.Engine;

/// <summary>The themed widgets that views are declared from; <see cref="WidgetBuilder"/> sizes and places them.</summary>
public static partial class Ui
{
    public static Canvas Canvas(string name, int sortingOrder, params IEnumerable<Component> children) =>
        new Node(name).Add(new Canvas { SortingOrder = sortingOrder }).With(children);

    /// <summary>An invisible box whose children lie over one another.</summary>
    public static Widget Box(params IEnumerable<Component> children) =>
        new Node("Box").Add(new Widget()).With(children);

    public static Widget Row(params IEnumerable<Component> children) => Box(children).AsRow().Named("Row");

    public static Widget Column(params IEnumerable<Component> children) =>
        Box(children).AsColumn().Named("Column");

    /// <summary>Cells from the top, in a set number of columns or (null) as many as fit.</summary>
    public static GridLayout Grid(
        float cellWidth,
        float cellHeight,
        int? columns,
        params IEnumerable<Component> cells
    ) =>
        Box(cells)
            .Named("Grid")
            .As(
                new GridLayout(new Vector2(cellWidth, cellHeight))
                {
                    Columns = columns,
                    Gap = Theme.Gap,
                    Align = Anchor.Top,
                }
            );

    /// <summary>Takes up the spare room of a row or a column.</summary>
    public static Widget Spacer() => Box().Fill().Named("Spacer");

    /// <summary>A point that carries something measured in world units, such as a skeleton or particles.</summary>
    public static Widget Figure(Node figure, float scale = 1)
    {
        var holder = new Node("Scale") { LocalScale = new Vector2(Sprite.PixelsPerUnit * scale) };
        return Box().Named("Figure").Set(box => box.Node.AddChild(holder.With(figure)));
    }

    /// <summary>A picture at its own size, until it is given another.</summary>
    public static Image Image(Sprite? sprite, params IEnumerable<Component> children) =>
        Box(children).Named("Image").As(new Image(sprite));

    public static Image Icon(Sprite? sprite, float size = Theme.IconSize) =>
        Image(sprite).Sized(size).Named("Icon");

    public static Image Solid(Color color) =>
        Image(Sprite.White).Tinted(color).Set(image => image.Fit = ImageFit.Stretch);

    /// <summary>Covers its parent, and takes every press meant for what is below.</summary>
    public static Image Backdrop() => Solid(Theme.Dim).Fill().Blocking().Named("Backdrop");

    /// <summary>Soft light behind something.</summary>
    public static Image Glow(Color color, float size) =>
        Icon("ui/shapes/glow", size)
            .Tinted(color)
            .Floating()
            .Set(image => image.Additive = true)
            .Named("Glow");

    /// <summary>Slowly turning rays of light behind a prize.</summary>
    public static Image Rays(Color color, float size) =>
        Glow(color, size).Set(image => image.Sprite = "ui/shapes/rays").Having(new Spin(-14)).Named("Rays");

    /// <summary>Turns while the player waits.</summary>
    public static Image Spinner(float size) =>
        Icon("ui/shapes/spinner", size).Tinted(Theme.Teal).Having(new Spin(-360));

    public static Image Panel(params IEnumerable<Component> children) =>
        Image(Theme.Plates.Panel, children).Pad(Theme.Padding).Blocking().Named("Panel");

    public static Image Card(params IEnumerable<Component> children) =>
        Image(Theme.Plates.Card, children).Pad(Theme.WideGap, 12).Named("Card");

    public static Image Well(params IEnumerable<Component> children) =>
        Image(Theme.Plates.Well, children).Pad(12, Theme.Gap).Named("Well");

    /// <summary>A square for an item or a reward: empty until it is given a <see cref="Theme.Plates.Grade"/> plate.</summary>
    public static Image Cell(params IEnumerable<Component> children) =>
        Image(Theme.Plates.Slot, children).Sized(Theme.CellSize).Pad(10).Named("Cell");

    /// <summary>A banner for a title.</summary>
    public static Image Ribbon(params IEnumerable<Component> children) =>
        Image(Theme.Plates.Ribbon, children).High(72).Pad(80, 0, 80, 10).Capitalized().Named("Ribbon");

    public static Image Divider() => Solid(Theme.Edge.Faded(0.5f)).FillX().High(2).Named("Divider");

    /// <summary>The red dot on a parent's corner that says something waits there.</summary>
    public static Image NoticeDot() =>
        Icon("ui/shapes/notice", 24).Floating().At(Anchor.TopRight, -6, -6).Named("Notice");

    /// <summary>A progress bar; set <see cref="Engine.Image.FillAmount"/> of <paramref name="fill"/>.</summary>
    public static Image Bar(out Image fill, Color color, params IEnumerable<Component> over) =>
        Image("ui/plates/bar", Image("ui/plates/bar-fill").Tinted(color).Fill().Margin(4).Ref(out fill))
            .With(over)
            .FillX()
            .High(28)
            .Named("Bar");

    public static Label Label(TextStyle style, string text = "") =>
        Box().Named("Label").As(new Label(style, text));

    public static Label Banner(string text = "") => Label(Theme.Banner, text);

    public static Label Title(string text = "") => Label(Theme.Title, text);

    public static Label Heading(string text = "") => Label(Theme.Heading, text);

    public static Label Strong(string text = "") => Label(Theme.Strong, text);

    public static Label Small(string text = "") => Label(Theme.Small, text);

    /// <summary>Running text, which wraps.</summary>
    public static Label Body(string text = "") => Label(Theme.Body, text).Wrapping();

    public static Label Caption(string text = "") => Label(Theme.Caption, text);
}
