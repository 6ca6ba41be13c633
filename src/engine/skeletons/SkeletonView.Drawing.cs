namespace Tarrowfell.Engine;

// The pose is computed only when it is drawn or followed, so a figure that nobody looks at costs next to nothing.
public sealed partial class SkeletonView
{
    private const float LongestDrift = 0.1f;

    private Pose? pose;
    private float clock;
    private (float Clock, TrackEntry? Entry, Vector2 Place) posed;
    private (float Start, float Length) flash;

    public bool FlipX { get; set; }

    /// <summary>The opacity of <see cref="Drawable.Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Replaces the rig's colour "accent", so that one effect serves many owners.</summary>
    public Color? Accent { get; set; }

    /// <summary>From the rig's space (art pixels, y down) to the node's.</summary>
    private Matrix3x2 RigToNode =>
        Matrix3x2.CreateScale(Rig.Scale * new Vector2(FlipX ? -1 : 1, -1) / Sprite.PixelsPerUnit);

    /// <summary>Turns the figure white and lets that fade.</summary>
    public void Flash(float seconds = 0.15f) => flash = (clock, seconds);

    /// <summary>From a bone's space (world units, y up) to the node's.</summary>
    public Matrix3x2 BoneMatrix(string bone) =>
        Matrix3x2.CreateScale(Sprite.PixelsPerUnit, -Sprite.PixelsPerUnit)
        * CurrentPose().Transforms[Rig.IndexOf(bone)]
        * RigToNode;

    public override void Draw(in DrawContext context)
    {
        var now = CurrentPose();
        var figure = context.Within(RigToNode);
        float white = flash.Length > 0 ? Math.Max(0, 1 - (clock - flash.Start) / flash.Length) : 0;
        foreach (int index in now.DrawOrder)
        {
            if (now.Alphas[index] <= 0)
                continue;
            var bone = Rig.Bones[index];
            var tint = bone.IsAccent && Accent is { } accent ? accent : bone.Tint;
            var color = (Color * tint).Faded(now.Alphas[index]);
            var paint = new BonePaint(
                bone.Sprites[now.FrameOf(index)],
                color,
                bone.Additive,
                bone.Additive ? 0 : white
            );
            var space = figure.Within(now.Transforms[index]);
            if (bone.Sway is { Cloth: true } cloth)
                paint.DrawCloth(space, now.CurlOf(index), cloth.Ripple(now.SwingOf(index)), clock + index);
            else
                paint.Draw(space);
        }
    }

    private Pose CurrentPose()
    {
        if (pose is not null && posed.Clock == clock && posed.Entry == Current)
            return pose;
        var toWorld = RigToNode * Node.DrawnMatrix;
        var travel =
            pose is not null && Matrix3x2.Invert(toWorld, out var toRig)
                ? Vector2.TransformNormal(toWorld.Translation - posed.Place, toRig)
                : Vector2.Zero;
        pose ??= new Pose(Rig);
        pose.Compute(Current, new Drift(Math.Min(clock - posed.Clock, LongestDrift), travel, clock));
        posed = (clock, Current, toWorld.Translation);
        return pose;
    }
}
