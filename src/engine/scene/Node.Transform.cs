namespace Tarrowfell.Engine;

// Y points up, in the world and in the interface alike.
public sealed partial class Node
{
    /// <summary>The offset from the parent; for a widget, from the place that layout gives it.</summary>
    public Vector2 LocalPosition { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation { get; set; }

    /// <summary>Opacity of this node and everything below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Drawing order in the world, added to the parent's; equal orders draw in tree order.</summary>
    public int Order { get; set; }

    /// <summary>The node moves in fixed steps, and is drawn between its last two places.</summary>
    public bool Interpolated
    {
        get;
        set
        {
            field = value;
            if (value && ActiveInScene)
                Scene!.Interpolate(this);
        }
    }

    public Vector2 Position
    {
        get => Parent?.ToWorld(Origin + LocalPosition) ?? LocalPosition;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - Origin;
    }

    public Matrix3x2 LocalMatrix => Geometry.Place(Origin + LocalPosition, LocalRotation, LocalScale);

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>The world matrix as drawn this frame, between fixed steps.</summary>
    public Matrix3x2 DrawnMatrix => Parent is null ? DrawnLocalMatrix : DrawnLocalMatrix * Parent.DrawnMatrix;

    internal Matrix3x2 DrawnLocalMatrix =>
        Interpolated && Scene is not null
            ? Geometry.Place(
                Origin + LocalPosition - LastStep * (1 - Scene.Clock.StepFraction),
                LocalRotation,
                LocalScale
            )
            : LocalMatrix;

    /// <summary>Where layout has put the node within its parent.</summary>
    internal Vector2 Origin { get; set; }

    /// <summary>How far the node moved in the last fixed step.</summary>
    internal Vector2 LastStep { get; set; }

    /// <summary>Moves under another parent and stays as it looks: placed, turned, scaled and mirrored alike.</summary>
    public void SetParentKeepingPose(Node parent)
    {
        var pose = WorldMatrix * parent.WorldMatrix.Inverse();
        var mirror = pose.GetDeterminant() < 0 ? -1 : 1;
        var across = new Vector2(pose.M11, pose.M12);
        LocalRotation = (across * mirror).Angle();
        LocalScale = new Vector2(across.Length() * mirror, new Vector2(pose.M21, pose.M22).Length());
        SetParent(parent, keepPosition: true);
    }

    public Vector2 ToWorld(Vector2 local) => WorldMatrix.Apply(local);

    public Vector2 ToLocal(Vector2 world) => WorldMatrix.Inverse().Apply(world);
}
