using static Tarrowfell.Engine.Ui;

namespace Tarrowfell.Frame;

/// <summary>How every view says that something is taken, out of reach or running out.</summary>
public static class Marks
{
    public static Image Tick(float size = Theme.IconSize) => Icon("ui/glyphs/check", size).Tinted(Theme.Good);

    public static Image Padlock(float size = Theme.IconSize) => Icon("icons/menu/lock", size);

    /// <summary>Dims the card that it is a child of, and its earlier children.</summary>
    public static Image Shade() => Image(Theme.Plates.Solid).Tinted(Theme.Ink.Faded(0.5f)).Fill().Floating();

    /// <summary>What stands in place of a claim button once the reward is taken.</summary>
    public static Widget Claimed() => Row(Tick(), Small().Key("CLAIMED").Tinted(Theme.Good)).Gap(4);

    /// <summary>A clock and the time left, on a dark strip.</summary>
    public static Image Timer(params IEnumerable<Component> time) =>
        Well([Icon("icons/menu/clock", 28), .. time]).AsRow().Pad(12, 4).Named("Timer");
}
