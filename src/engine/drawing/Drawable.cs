namespace Tarrowfell.Engine;

/// <summary>A component that adds to the frame's picture, in the world or under a canvas.</summary>
public abstract class Drawable : Component
{
    /// <summary>Multiplies the picture's colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Whether it is scenery behind all else on its canvas, which a host may draw coarser than the window when the
    /// window is large: a painting, a backdrop, soft light, never a control. It counts only where everything drawn
    /// before it is scenery too. All that a camera shows is scenery anyway.
    /// </summary>
    public bool IsScenery { get; set; }

    /// <summary>Draws in the node's own space. It must not change the scene: tests often skip drawing.</summary>
    public abstract void Draw(in DrawContext context);
}
