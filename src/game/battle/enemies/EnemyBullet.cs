namespace Tarrowfell.Battle;

/// <summary>What a shooting enemy fires.</summary>
/// <param name="Sprite">Drawn pointing right.</param>
/// <param name="Kind">Its kind of hit object; 10 bursts at the hero's head, 13 and 15 at the waist.</param>
/// <param name="Spin">Degrees a second.</param>
public sealed record EnemyBullet(Sprite Sprite, int Kind, float Spin = 0)
{
    public Template Template(Color accent) => new(Sprite.Name, () => Build(accent));

    private Node Build(Color accent)
    {
        var burst = FoeEffects.Template("shot-burst", accent);
        return new Node("Bullet") { Layer = Layers.EnemyAttack, Order = DrawOrder.Effects }
            .Having(new RigidBody { GravityScale = 0 })
            .Having(new CircleCollider { Radius = 0.2f, IsTrigger = true })
            .Having(new ParticleEmitter(FoeEffects.All["shot-trail"]) { Color = accent })
            .Having(new SpriteView(Sprite))
            .Having(new Flight(Spin))
            .Having(
                new ProjectileController
                {
                    typeOFBullet = Kind,
                    lifeTime = 1.3f,
                    // A destroyable hit object would fly on after its hit; this one is switched off there.
                    canDestroys = false,
                    effOFBulletWitch = burst,
                    effOFBulletSatan = burst,
                }
            );
    }

    /// <summary>Tumbles the bullet, and discards it once it is switched off, since nothing reuses it.</summary>
    private sealed class Flight(float spin) : Component
    {
        protected override void Update() => Node.LocalRotation += spin * Node.LocalScale.X * Time.Delta;

        protected override void OnDisable() => Node.Destroy();
    }
}
