namespace Tarrowfell.Battle;

/// <summary>A weapon that shoots the hero's arrows, each with a damage roll of its own.</summary>
public sealed class BowAttack : BaseAttack
{
    /// <summary>Seconds that the speed-up lasts.</summary>
    public float speedUp { get; init; } = 10;

    public void AttackBowNone() => Shoot(player.Bow, new Vector2(850, 0), 0.45f);

    public void AttackBowJump()
    {
        var arrow = Shoot(player.S1Bow, new Vector2(1.7f * 350, -350), 0.5f);
        arrow.Node.LocalRotation = 330;
        arrow.damage = arrow.damage * 3 / 2;
    }

    private ProjectileController Shoot(Template template, Vector2 push, float lifetime)
    {
        AudioController.Instance.SoundPlayerBow();
        var arrow = template.Spawn(BattleRoot.Node, player.attackBow?.Position).Get<ProjectileController>();
        var mirror = new Vector2(player.Facing, 1);
        arrow.rb2D.AddForce(push * mirror);
        arrow.Node.LocalScale *= mirror;
        player.ChangeDamage();
        arrow.damage = player.damagePlayer;
        arrow.Node.Destroy(lifetime);
        return arrow;
    }
}
