namespace Tarrowfell.Engine;

/// <summary>An upright orthographic view of the world, centred on its node.</summary>
public sealed class Camera : Component
{
    /// <summary>The game scene's camera, while there is one.</summary>
    public static Camera? Main => Scene.Game.Camera;

    /// <summary>World units from the centre of the view to its top.</summary>
    public float HalfHeight { get; set; } = 4.5f;

    public float HalfWidth => HalfHeight * Scene.Run.Viewport.Aspect;

    /// <summary>The part of the world that is drawn this frame.</summary>
    public Rect View => Rect.Around(Node.DrawnMatrix.Translation, new Vector2(HalfWidth, HalfHeight) * 2);

    public Matrix3x2 WorldToPixels =>
        Matrix3x2.CreateTranslation(-Node.DrawnMatrix.Translation)
        * Scene.Run.Viewport.Centered(Scene.Run.Viewport.Height / (2 * HalfHeight));

    public Vector2 PixelsToWorld(Vector2 pixel) => WorldToPixels.Inverse().Apply(pixel);

    protected override void OnEnable() => Scene.Camera = this;

    protected override void OnDisable()
    {
        if (Scene.Camera == this)
            Scene.Camera = null;
    }
}
