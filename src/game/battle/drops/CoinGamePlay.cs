namespace Tarrowfell.Battle;

/// <summary>A coin or a gem on the battlefield. It grants nothing until the hero touches it.</summary>
public sealed class CoinGamePlay : Pickup
{
    public const string CoinPath = "Drops/Coin";
    public const string GemPath = "Drops/Gem";

    /// <summary>The crystals that a gem is worth; for a coin, the gold that the hero got for it.</summary>
    public int number_coin = 5;

    public required Template tMCoin { get; init; }

    public required bool isGem { get; init; }

    /// <summary>Floats the amount above the pickup.</summary>
    public void createTextMesh()
    {
        var number = tMCoin.Spawn(BattleRoot.Node, Node.Position + new Vector2(0, 0.2f)).Get<TextmeshBlood>();
        if (isGem)
            number.PaintMagenta();
        number.Blood = number_coin;
    }

    [Template(CoinPath)]
    private static CoinGamePlay Coin() => Build("Coin", "battle/pickups/coin", Theme.Gold, isGem: false);

    [Template(GemPath)]
    private static CoinGamePlay Gem() =>
        Build("Gem", "battle/pickups/gem", TextmeshBlood.Magenta, isGem: true)
            .Set(gem => gem.number_coin = 1);

    private static CoinGamePlay Build(string name, Sprite picture, Color glow, bool isGem) =>
        Body(name, Tags.Coin, radius: 0.16f)
            .With(
                Halo(glow, 0.6f).Node,
                new Node("Picture") { Order = 1 }
                    .Having(new SpriteView(picture))
                    .Having(new Pulse(0.12f, 0.9f))
            )
            .Add(new CoinGamePlay { tMCoin = Templates.Load(TextmeshBlood.GainPath), isGem = isGem });
}
