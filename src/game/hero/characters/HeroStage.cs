namespace Tarrowfell.Hero;

/// <summary>How a character stands in a menu: on a lit plinth at the bottom of its parent.</summary>
internal static class HeroStage
{
    /// <summary>The height of the feet above the parent's bottom edge.</summary>
    public const float FloorHeight = 24;

    /// <summary>At their battle size, wings would reach out of a panel.</summary>
    private const float WingScale = 0.7f;

    public static Rig RigOf(int listIndex) => Rig.Load($"heroes/{HeroIds.ToHeroId(listIndex)}");

    public static Widget Figure(int listIndex, float scale, out SkeletonView skeleton, out WingMount wings)
    {
        var back = new BoneName();
        skeleton = new Node("Figure").Having(back).Add(new SkeletonView(RigOf(listIndex), "Idle"));
        var follower = new Node("Back").Having(
            new BoneFollower { Skeleton = skeleton, Bone = back.boneName }
        );
        wings = follower
            .AddChild(new Node("Wings") { LocalScale = new Vector2(WingScale) })
            .Add(new WingMount());
        return OnFloor().With(Ui.Figure(new Node("Hero").With(follower, skeleton.Node), scale));
    }

    /// <summary>The plinth's light and shadow, which count as scenery where nothing but scenery lies under them.</summary>
    /// <param name="setAura">The golden light of a full armour set; it starts hidden.</param>
    public static Widget Plinth(out Widget setAura) =>
        OnFloor()
            .With(
                Ui.Glow(Theme.Teal.Faded(0.3f), 440).Scenery().At(Anchor.Center, 0, 130),
                Ui.Image("fx/common/shadow").Scenery().Sized(240, 60).Floating(),
                Ui.Image("fx/common/ground-ring").Tinted(Theme.Teal).Scenery().Sized(290, 58).Floating(),
                Ui.Box(
                        Ui.Rays(Theme.Gold.Faded(0.4f), 400).At(Anchor.Center, 0, 140),
                        Sparkles.Rising(Theme.Gold)
                    )
                    .Floating()
                    .Hidden()
                    .Ref(out setAura)
            );

    private static Widget OnFloor() => Ui.Box().Sized(0).Floating().At(Anchor.Bottom, 0, FloorHeight);
}
