/*
 * Copies a bone's pose to the node whenever the skeleton raises Advanced, and once at the start.
 * The Skeleton setter moves the subscription, so clearing it on destroy also unsubscribes.
 */
namespace Tarrowfell.Engine;

/// <summary>Keeps its node on a bone of a skeleton: placed, turned, scaled and mirrored with it.</summary>
public sealed class BoneFollower : Component
{
    public SkeletonView? Skeleton
    {
        get;
        set
        {
            field?.Advanced -= Follow;
            field = value;
            field?.Advanced += Follow;
        }
    }

    public string Bone { get; set; } = "";

    protected override void Start() => Follow();

    protected override void OnDestroy() => Skeleton = null;

    private void Follow()
    {
        // A parent scaled to zero has no inverse; the node then keeps its last pose.
        if (!IsLive || Skeleton is null || !Matrix3x2.Invert(Node.Parent!.WorldMatrix, out var toParent))
            return;
        var place = Skeleton.BoneMatrix(Bone) * Skeleton.Node.WorldMatrix * toParent;
        var (across, up) = (new Vector2(place.M11, place.M12), new Vector2(place.M21, place.M22));
        Node.LocalPosition = place.Translation - Node.Origin;
        // The angle comes from the up axis because mirroring goes into the X scale: up (-1, 0)
        // gives 90 degrees.
        Node.LocalRotation = float.RadiansToDegrees(MathF.Atan2(-up.X, up.Y));
        Node.LocalScale = new Vector2(MathF.CopySign(across.Length(), place.GetDeterminant()), up.Length());
    }
}
