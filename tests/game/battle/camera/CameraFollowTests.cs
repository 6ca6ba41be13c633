/*
 * Checks the camera rig in an empty battle: its limits, the boss entrance and shaking. The tests
 * move the hero or start a camera routine, then play the clock and compare the rig's and the
 * camera's positions.
 */
namespace Tarrowfell.Tests.Battle;

public class CameraFollowTests
{
    [Theory]
    [InlineData(1280, 720, 4.5f)]
    [InlineData(1024, 768, 5f)]
    [InlineData(2560, 1080, 4.5f)]
    public void The_view_stops_at_the_levels_end_even_after_a_resize(int width, int height, float halfHeight)
    {
        using var game = new GameDriver();
        game.StartEmptyBattle();

        // Resizing after the battle has begun makes the rig work out its limit again for the new
        // view.
        game.Run.Viewport.Resize(width, height);
        PlayerController.Instance!.Node.Position = new Vector2(25, Arena.GroundY);
        game.Play(1);

        Assert.Equal(halfHeight, Camera.Main!.HalfHeight);
        Assert.Equal(Arena.RightEnd, Camera.Main.View.Max.X, 0.01f);
    }

    [Fact]
    public void A_boss_entrance_leaves_the_levels_ends_and_comes_back()
    {
        using var game = new GameDriver();
        game.StartEmptyBattle();
        var (rig, boss) = (CameraFollow.Instance!, game.SpawnBoss("warlord", -20));

        rig.IntroBoss(boss.Node);
        game.Play(3.3f);
        Assert.Equal(-20, boss.Node.Position.X, 0.01f);
        Assert.Equal(-20, rig.Node.Position.X, 0.1f);

        game.Play(2.5f);
        Assert.Equal(0, rig.Node.Position.X, 0.1f);
        // Having left -20 shows that the boss was released once the camera was back.
        Assert.True(boss.Node.Position.X > -19);
    }

    [Fact]
    public void A_shake_is_not_prolonged_by_another_and_ends_centred()
    {
        using var game = new GameDriver();
        game.StartEmptyBattle();
        var rig = CameraFollow.Instance!;

        rig.ShakeCamera1(0.2f, 0.25f, 20, 40);
        game.Play(0.05f);
        Assert.NotEqual(Vector2.Zero, Camera.Main!.Node.LocalPosition);
        rig.ShakeCamera(0.7f, 0.4f, 20, 50);
        game.Play(0.2f);

        // A quarter of a second in, the first shake is over. Had the second request taken hold at
        // 0.05, the camera would still be shaking.
        Assert.Equal((false, Vector2.Zero), (rig.isShake, Camera.Main.Node.LocalPosition));
    }
}
