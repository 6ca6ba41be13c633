namespace Tarrowfell.Workbench;

/// <summary>A kind of player that the monkey starts as, and for how many frames it stays that player.</summary>
internal sealed record StartingSave(string Name, int Frames, Action<GameDriver> Fill)
{
    /// <summary>Confirms purchases. Only a player who doesn't goes on seeing ads and offers.</summary>
    public bool Pays { get; init; }

    public static IReadOnlyList<StartingSave> All { get; } =
    [
        new("new", 12_000, _ => { }),
        new("rich", 16_000, game => Enrich(game, Rng.Between(9, 120))) { Pays = true },
        new("poor", 12_000, game => Advance(game, Rng.Between(3, 12))),
        new("rich at the last levels", 8_000, game => Enrich(game, LevelManager.MaxLevel - Rng.Index(3))),
    ];

    /// <summary>Passes the levels before one, with the gear that they would have given.</summary>
    public static void Advance(GameDriver game, int level)
    {
        game.AsVeteran(level);
        new PlainPlayer().AdvanceTo(level);
    }

    private static void Enrich(GameDriver game, int level)
    {
        Advance(game, level);
        GameRes.AddRes(RES_type.GOLD, Rng.Pick([200_000, 20_000_000, int.MaxValue]), "monkey");
        GameRes.AddRes(RES_type.CRYSTAL, Rng.Pick([5_000, 500_000, int.MaxValue]), "monkey");
        for (var kind = RES_type.SPIN_TICKET; kind < RES_type.Item; kind++)
            GameRes.AddRes(kind, Rng.Index(12), "monkey");
        game.GiveAssorted(Rng.Between(20, 120), models: Rng.Between(1, 5));
        for (var index = 0; index < HeroIds.Count; index++)
            if (Rng.Value < 0.7f)
                Characters.Grant(index);
    }
}
