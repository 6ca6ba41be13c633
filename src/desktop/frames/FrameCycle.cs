using Microsoft.Xna.Framework.Graphics;

namespace Tarrowfell.Desktop;

/// <summary>
/// The order of a frame on a window: its quads are worked out, then drawn, and the frame goes up. On a software
/// driver the frame before goes up only once this one is worked out, as the driver has drawn it meanwhile on
/// threads of its own; everywhere else each frame goes up as soon as it is drawn, as a graphics card's driver
/// queues the work by itself and waiting would only put a frame between a press and the screen.
/// </summary>
/// <param name="presentsLate">Whether each frame goes up only after the next is worked out.</param>
public sealed class FrameCycle(GraphicsDevice device, Renderer renderer, bool presentsLate)
{
    private readonly DrawList list = new();
    private Held held;

    /// <summary>Called as each frame goes up, with whether all of its art was there.</summary>
    public Action<bool>? Presented { get; init; }

    /// <summary>Draws the run's frame, and puts it up unless frames go up late.</summary>
    /// <param name="drawn">Called once the frame is drawn, before it goes up: the moment to read it back.</param>
    public void Play(GameRun run, Action? drawn = null)
    {
        run.Draw(list);
        renderer.Prepare(list);
        if (presentsLate)
            PresentHeld();
        renderer.Submit();
        held = renderer.IsComplete ? Held.Complete : Held.Partial;
        drawn?.Invoke();
        if (!presentsLate)
            PresentHeld();
    }

    /// <summary>Puts up the frame that was drawn and held back, if there is one.</summary>
    public void PresentHeld()
    {
        var shown = held;
        if (Present())
            Presented?.Invoke(shown == Held.Complete);
    }

    /// <summary>
    /// Puts up the frame held back, and waits until the driver has drawn all that it was given. A software driver
    /// that is taken down while its threads still draw can leave one of them waiting for good.
    /// </summary>
    public void Finish()
    {
        Present();
        Gl.Finish();
    }

    private bool Present()
    {
        if (held == Held.None)
            return false;
        held = Held.None;
        device.Present();
        return true;
    }

    /// <summary>Whether a frame is drawn but not yet up, and whether all of its art was there.</summary>
    private enum Held
    {
        None,
        Partial,
        Complete,
    }
}
