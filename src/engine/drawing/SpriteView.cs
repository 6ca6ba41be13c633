namespace Tarrowfell.Engine;

/// <summary>Draws a sprite in world units, with its pivot on the node.</summary>
public sealed class SpriteView(Sprite? sprite = null) : Drawable
{
    public Sprite? Sprite { get; set; } = sprite;

    public bool Additive { get; set; }

    /// <summary>How far the picture is turned to white, 0 to 1.</summary>
    public float Flash { get; set; }

    public bool FlipX { get; set; }

    /// <summary>The drawn size: the sprite's own until set. It grows from the pivot, and keeps sliced borders.</summary>
    public Vector2 Size
    {
        get => size ?? Sprite?.WorldBounds.Size ?? Vector2.Zero;
        set => size = value;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size.WithX(value);
    }

    private Vector2? size;

    public override void Draw(in DrawContext context)
    {
        if (Sprite is null)
            return;
        var own = Sprite.WorldBounds;
        var area = Rect.Between(own.Min * Size / own.Size, own.Max * Size / own.Size);
        var facing = FlipX ? context.Within(Matrix3x2.CreateScale(-1, 1)) : context;
        if (Sprite.Slice == default)
            facing.Draw(Sprite, area, Rect.Unit, Color, Additive, Flash);
        else
            facing.DrawSliced(Sprite, area, 1 / Sprite.PixelsPerUnit, Color, Additive);
    }
}
