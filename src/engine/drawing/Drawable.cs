namespace Tarrowfell.Engine;

/// <summary>A component that adds to the frame's picture, in the world or under a canvas.</summary>
public abstract class Drawable : Component
{
    /// <summary>Multiplies the picture's colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Draws in the node's own space. It must not change the scene: tests often skip drawing.</summary>
    public abstract void Draw(in DrawContext context);
}
