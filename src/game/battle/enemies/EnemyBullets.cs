/*
 * Registers the orb, a weightless trigger on the enemy attack layer, so it overlaps what it meets
 * instead of pushing it. No velocity is set here.
 */
namespace Tarrowfell.Battle;

/// <summary>What the shooting enemies fire.</summary>
public static class EnemyBullets
{
    [Template("Bullets/Orb")]
    private static Node Orb() =>
        new Node("Orb") { Layer = Layers.EnemyAttack, Order = DrawOrder.Effects }
            .Having(new RigidBody { GravityScale = 0 })
            .Having(new CircleCollider { Radius = 0.2f, IsTrigger = true })
            .Having(new SpriteView("fx/common/glow") { Color = Theme.Violet, Additive = true })
            .Having(new SpriteView("fx/common/dot"))
            .Having(new ProjectileController { typeOFBullet = 11, lifeTime = 1.3f });
}
