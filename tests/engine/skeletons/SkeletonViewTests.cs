/*
 * Checks that a skeleton is posed, blended, followed and drawn as its rig says, and that faulty
 * rigs are refused. Show puts a view of a rig into the scene, the driver plays it for a while, and
 * the bones' matrices are then compared with expected places. The small rigs come from
 * TestRigs.Extend, which takes extra JSON members for an heir.
 */
namespace Tarrowfell.Tests.Engine;

public sealed class SkeletonViewTests : IDisposable
{
    private readonly GameDriver game = new(new DriverOptions { StartsGame = false });

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_foot_stays_planted_and_flat_while_the_knee_bends_forward()
    {
        var view = Show(TestRigs.Extend(), "Squat");
        game.Play(0.5f);
        AssertNear(new(0, 60), PlaceOf(view, "hip"));
        // The knee lies 50 pixels from the hip, as 40² + 30² = 50², and its positive x is what
        // makes it bend forward.
        AssertNear(new(40, 30), PlaceOf(view, "shin"));
        AssertNear(Vector2.UnitX, view.BoneMatrix("foot").Apply(Vector2.UnitX));
    }

    [Fact]
    public void An_inherited_clip_fades_into_the_heirs_pose()
    {
        var view = Show(TestRigs.Extend("""  "poses": { "low": { "hip": "y40" } }  """), "Squat");
        game.Play(0.6f);
        // The heir replaces only the low pose, and the inherited Squat must reach that pose's hip
        // height of 40.
        AssertNear(new(0, 40), PlaceOf(view, "hip"));
        view.SetAnimation("Stand", true);
        game.Play(0.1f);
        AssertNear(new(0, 60), PlaceOf(view, "hip"));
    }

    [Fact]
    public void A_follower_is_mirrored_with_its_bone()
    {
        var view = Show(TestRigs.Extend(), "Squat");
        var mount = view.Node.AddChild(
            new Node("mount").Having(new BoneFollower { Skeleton = view, Bone = "foot" })
        );
        view.Node.LocalPosition = new(3, 1);
        view.FlipX = true;
        game.Play(0.2f);
        // The foot lies at the view's origin, so the point (1, 1) is mirrored to (-1, 1) and moved
        // by (3, 1) to (2, 2).
        AssertNear(new(2, 2), mount.ToWorld(Vector2.One));
    }

    [Fact]
    public void Posing_and_drawing_allocate_nothing()
    {
        var view = Show("heroes/7", "Run");
        var context = new DrawContext(
            new DrawList(),
            Matrix3x2.Identity,
            Matrix3x2.Identity,
            1,
            Rect.Around(default, new(99))
        );
        long allocated = 0;
        for (var frame = 0; frame < 10; frame++)
        {
            game.Frame();
            context.List.Clear();
            var before = GC.GetAllocatedBytesForCurrentThread();
            view.Draw(context);
            // Overwritten in each pass, so only the tenth frame counts, when lists have grown and
            // first-use work is done.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal(0, allocated);
        // Guards against passing merely because nothing was drawn.
        Assert.False(context.List.Quads.IsEmpty);
    }

    [Theory]
    [InlineData("""  "bones": { "hip": { "parnet": "step" } }  """, "parnet")]
    [InlineData("""  "bones": { "hip": { "sprite": "no/such" } }  """, "no/such")]
    [InlineData("""  "bones": { "hip": { "parent": "foot" } }  """, "itself")]
    [InlineData("""  "poses": { "low": { "knee": 5 } }  """, "knee")]
    [InlineData("""  "clips": { "Hop": { "keys": { "1": { "hip": "q4" } } } }  """, "Hop")]
    public void A_mistake_is_reported_with_its_file(string members, string culprit)
    {
        // Extend itself must throw, before any view exists. The cases are a misspelt member, an
        // unknown sprite, a bone that becomes its own ancestor, an unknown bone in a pose and a
        // bad key in a clip.
        var problem = Assert.Throws<ContentException>(() => TestRigs.Extend(members));
        Assert.StartsWith("rigs/heir.json", problem.Message);
        Assert.Contains(culprit, problem.Message);
    }

    /// <summary>
    /// Converts from world units to the pixels in which rigs are written; it is a place within the
    /// rig only while the view's node is at the origin.
    /// </summary>
    private static Vector2 PlaceOf(SkeletonView view, string bone) =>
        view.BoneMatrix(bone).Translation * Sprite.PixelsPerUnit;

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}");

    private SkeletonView Show(Rig rig, string clip) =>
        Scene.Game.Root.AddChild(new Node("figure")).Add(new SkeletonView(rig, clip));
}
