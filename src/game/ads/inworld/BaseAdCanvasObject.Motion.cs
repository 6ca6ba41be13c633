namespace Tarrowfell.Ads;

public abstract partial class BaseAdCanvasObject
{
    /// <summary>As a height to follow from, it stands for the target's present one.</summary>
    public const float TargetsOwnHeight = -10000;

    private const int TurnsOnce = 2;
    private const float FollowSpeed = 7.5f;
    private const float DeadBand = 0.1f;

    /// <summary>How far behind the fighters a surface is taken to stand.</summary>
    private const float Depth = 8;

    private int stateLoockat;
    private bool isFollowY;
    private float yTagetOrigin;
    private float preYtaget;

    /// <summary>The height that is still to be made up.</summary>
    private float yWillSet;

    public Node? target { get; private set; }

    public Vector2 forward { get; private set; }

    public void Place(SurfacePose pose)
    {
        (Node.Position, Node.LocalScale) = (pose.Position, Vector2.One);
        (target, forward, stateLoockat) = (pose.Target, pose.Forward, pose.StateLookAt);
        SetActive(true);
        setFollowY(pose.FollowsY, TargetsOwnHeight);
        enableMesh();
    }

    public void enableMesh() => yWillSet = 0;

    public void setFollowY(bool isfl, float yTaget)
    {
        isFollowY = isfl;
        if (target is not null)
            yTagetOrigin = preYtaget = yTaget <= TargetsOwnHeight ? target.Position.Y : yTaget;
    }

    public void onUpdate()
    {
        if (target is not { IsDestroyed: false })
            return;
        if (isFollowY)
            Follow(target.Position.Y);
        if (stateLoockat > 0)
            TurnTo(target.Position.X);
        if (stateLoockat == TurnsOnce)
            stateLoockat = 0;
    }

    private void Follow(float targetY)
    {
        if (MathF.Abs(targetY - yTagetOrigin) > 1)
        {
            yWillSet += targetY - preYtaget;
            preYtaget = targetY;
        }
        if (MathF.Abs(yWillSet) <= DeadBand)
            return;
        var step = Math.Clamp(yWillSet, -FollowSpeed * Time.Delta, FollowSpeed * Time.Delta);
        Node.Position += new Vector2(0, step);
        yWillSet -= step;
    }

    // Seen from the side, a surface that turns grows narrower.
    private void TurnTo(float targetX) =>
        Node.LocalScale = new Vector2(Depth / float.Hypot(Depth, targetX - Node.Position.X), 1);
}
