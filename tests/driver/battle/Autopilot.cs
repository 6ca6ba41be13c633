namespace Tarrowfell.Driver;

/// <summary>
/// Fights a battle as a plain player would, by what is on the screen and through the keys alone: it walks up to
/// the nearest foe, attacks, uses each skill when it is ready, gets out of a boss's way and gathers the loot.
/// </summary>
public sealed class Autopilot(GameDriver game)
{
    /// <summary>About seven decisions a second.</summary>
    private const int FramesBetweenDecisions = 9;
    private const float DashWorthwhile = 7.5f;

    /// <summary>An arrow starts beyond a foe who stands this near.</summary>
    private const float PointBlank = 0.6f;

    private static readonly Key[] SlotKeys = [Key.Space, Key.U, Key.I, Key.O];

    private readonly Dictionary<DangerZone, bool> noticed = [];
    private Key? walking;

    public bool UsesSkills { get; init; } = true;

    public bool Dodges { get; init; } = true;

    /// <summary>Asked once for each stretch of ground that a boss marks; one that is not noticed is not dodged.</summary>
    public Func<bool> Notices { get; init; } = () => true;

    /// <summary>The hero has fallen, or the battle is won or out of time.</summary>
    public static bool IsOver =>
        PlayerController.Instance is not { isDeath: false } || !LevelManager.Instance.IsUndecided;

    /// <summary>Fights until the battle <see cref="IsOver"/>; true when the hero still stands.</summary>
    public bool Fight(float within = 300)
    {
        FightUntil(() => false, within);
        return PlayerController.Instance is { isDeath: false };
    }

    /// <summary>Fights until the condition holds or the battle is over, then lets go of the keys.</summary>
    public void FightUntil(Func<bool> condition, float within = 300)
    {
        var frame = 0;
        game.PlayUntil(Step, within, "the end of the fight");
        Walk(0);
        game.Frame();

        bool Step()
        {
            if (IsOver || condition())
                return true;
            if (++frame % FramesBetweenDecisions == 0)
                Decide(PlayerController.Instance!);
            return false;
        }
    }

    private static bool IsReady(int slot) => UIInGame.Instance!.buttonSkill[slot].Interactable;

    /// <summary>The way along the ground to the nearest of some nodes; negative is to the left.</summary>
    private static float? WayToNearest(PlayerController hero, IEnumerable<Node> nodes) =>
        nodes
            .Select(node => (float?)(node.Position.X - hero.Node.Position.X))
            .MinBy(way => MathF.Abs(way!.Value));

    private static float Reach(PlayerController hero) => hero.baseAttack is BowAttack ? 5.5f : 2.1f;

    private void Decide(PlayerController hero)
    {
        var foes = ConfigManager.Instance.AllEnemy.Where(foe => !foe.Get<Foe>().isdeath);
        if (Dodges && WayOutOfDanger(hero) is { } escape)
            Travel(hero, escape, dash: MathF.Abs(escape) > 1);
        else if (WayToNearest(hero, foes) is not { } way)
            Gather(hero);
        else if (MathF.Abs(way) > Reach(hero))
            Travel(hero, way, dash: MathF.Abs(way) > DashWorthwhile);
        else if (MathF.Abs(way) < PointBlank && hero.baseAttack is BowAttack)
            Walk(way < 0 ? 1 : -1);
        else if (way * hero.Facing < 0 && !hero.IsBusy)
            Turn(way);
        else
            Strike(hero);
    }

    private float? WayOutOfDanger(PlayerController hero)
    {
        const float Margin = 0.6f;
        foreach (var zone in game.Live<DangerZone>())
        {
            if (!noticed.TryGetValue(zone, out var isNoticed))
                isNoticed = noticed[zone] = Notices();
            var fromCenter = hero.Node.Position.X - zone.Node.Position.X;
            var inside = zone.Attack.Width / 2 + Margin - MathF.Abs(fromCenter);
            if (isNoticed && inside > 0)
                return MathF.CopySign(inside, fromCenter);
        }
        return null;
    }

    private void Gather(PlayerController hero) =>
        Walk(Math.Sign(WayToNearest(hero, game.Live<CoinGamePlay>().Select(coin => coin.Node)) ?? 0));

    private void Travel(PlayerController hero, float way, bool dash)
    {
        Walk(Math.Sign(way));
        if (dash && Math.Sign(way) == hero.Facing && IsReady(0))
            Tap(SlotKeys[0]);
    }

    private void Turn(float way)
    {
        Walk(0);
        Tap(way < 0 ? Key.A : Key.D);
    }

    private void Strike(PlayerController hero)
    {
        Walk(0);
        var skill = UsesSkills ? Enumerable.Range(1, 3).LastOrDefault(IsReady) : 0;
        // A skill is refused during a swing, so a chain that has begun is played out first.
        if (skill > 0 && !hero.IsBusy)
            Tap(SlotKeys[skill]);
        else if (!hero.IsBusy || (hero.isAttack && hero.numberAttack < 4))
            Tap(Key.J);
    }

    private void Walk(int side)
    {
        Key? wanted = side switch
        {
            < 0 => Key.A,
            > 0 => Key.D,
            _ => null,
        };
        if (wanted == walking)
            return;
        if (walking is { } held)
            game.Run.Input.Enqueue(new InputEvent.KeyUp(held));
        if (wanted is { } next)
            game.Run.Input.Enqueue(new InputEvent.KeyDown(next));
        walking = wanted;
    }

    private void Tap(Key key)
    {
        game.Run.Input.Enqueue(new InputEvent.KeyDown(key));
        game.Run.Input.Enqueue(new InputEvent.KeyUp(key));
    }
}
