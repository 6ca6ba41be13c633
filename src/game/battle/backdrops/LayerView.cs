namespace Tarrowfell.Battle;

/// <summary>Draws one layer of a backdrop in the world; it stands still while the game does.</summary>
public sealed class LayerView(BackdropLayer layer) : Drawable
{
    private float seconds;

    public override void Draw(in DrawContext context) =>
        layer.Paint(context.Within(Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit)), seconds, Color);

    protected override void Update() => seconds += Time.Delta;
}
