namespace Tarrowfell.Frame;

/// <summary>The larger pieces that the game's views have in common.</summary>
public static class Views
{
    private const float RibbonOverhang = 34;
    private const float HeaderHeight = 88;

    /// <summary>A panel in the middle of the window under a title ribbon, with its content in a column.</summary>
    /// <remarks>It is as high as its content, which must stay within 560 units.</remarks>
    public static Widget Dialog(Label title, float width, params IEnumerable<Component> content) =>
        Ui.Box(DialogPanel(title, width, content)).Fill();

    /// <summary>The same with a close button, which Esc presses too: hand it to the popup as its back button.</summary>
    public static Widget Dialog(
        Label title,
        float width,
        out Button close,
        params IEnumerable<Component> content
    )
    {
        close = Ui.CloseButton().Floating().At(Anchor.TopRight, -14, -14);
        return Ui.Box(DialogPanel(title, width, content).With(close)).Fill();
    }

    /// <summary>A whole window: a header with back button, title and counters, and a body that fills the rest.</summary>
    public static Widget Page(Label title, out Button back, Component counters, Component body) =>
        Ui.Box(
                Ui.Image("ui/page").Fill().Set(picture => picture.Fit = ImageFit.Cover),
                Ui.Column(
                        Ui.Row(Ui.BackButton().Ref(out back), title.Capitalized(), Ui.Spacer(), counters)
                            .Gap(Theme.WideGap)
                            .FillX()
                            .High(HeaderHeight),
                        body.Fill()
                    )
                    .Gap(0)
                    .Fill()
                    .Pad(Theme.Padding, 0, Theme.Padding, Theme.Padding)
            )
            .Fill()
            .Blocking()
            .Set(page => page.IsOpaque = true);

    /// <summary>The gold and crystal counters side by side.</summary>
    public static Widget Wallet() =>
        Ui.Row(Counter(RES_type.GOLD), Counter(RES_type.CRYSTAL)).Gap(Theme.WideGap);

    /// <summary>The same, each with a plus button.</summary>
    public static Widget Wallet(out Button moreGold, out Button moreCrystals) =>
        Ui.Row(Counter(RES_type.GOLD, out moreGold), Counter(RES_type.CRYSTAL, out moreCrystals))
            .Gap(Theme.WideGap);

    /// <summary>The live amount of a resource, beside its icon.</summary>
    public static Image Counter(RES_type resource) =>
        Ui.Image(
                Theme.Plates.Plain,
                Ui.Strong().Ref(out var amount).Having(new ItemDisplay { text = amount, resType = resource }),
                Ui.Icon(IconOf(resource), 52).Floating().At(Anchor.Left, -12)
            )
            .Sized(144, 44)
            .Margin(12, 0, 0, 0)
            .Pad(40, 0, 12, 0)
            .Named($"Counter {resource}");

    public static Image Counter(RES_type resource, out Button more)
    {
        more = Ui.SecondButton(Ui.Icon("ui/glyphs/plus", 24))
            .Sized(44)
            .Pad(0)
            .Floating()
            .At(Anchor.Right)
            .Named($"More {resource}");
        return Counter(resource).Wide(176).Pad(40, 0, 48, 0).With(more);
    }

    /// <summary>The picture of a currency, ticket or chest.</summary>
    public static Sprite IconOf(RES_type resource) =>
        "icons/resources/" + resource.ToString().ToLowerInvariant();

    /// <summary>A heading between two rules.</summary>
    public static Widget Section(string key) =>
        Ui.Row(Ui.Divider(), Ui.Strong().Key(key).Tinted(Theme.Gold), Ui.Divider())
            .Gap(Theme.WideGap)
            .FillX()
            .High(24);

    /// <summary>What a list shows when it has nothing in it.</summary>
    public static Widget EmptyNotice(Sprite icon, string key) =>
        Ui.Column(
                Ui.Icon(icon, 112).Set(image => image.Node.Alpha = 0.55f),
                Ui.Body().Key(key).Tinted(Theme.QuietText)
            )
            .Named("Empty");

    private static Image DialogPanel(Label title, float width, IEnumerable<Component> content) =>
        Ui.Panel(content)
            .AsColumn(Theme.WideGap)
            .Wide(width)
            .Pad(32, 52, 32, 28)
            .Margin(0, RibbonOverhang, 0, 0)
            .With(
                Ui.Ribbon(title)
                    .Wide(MathF.Min(width - 112, 520))
                    .Floating()
                    .At(Anchor.Top, 0, -RibbonOverhang)
            );
}
