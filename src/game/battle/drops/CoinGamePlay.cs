namespace Tarrowfell.Battle;

// PENDING: battle
public sealed class CoinGamePlay : Component
{
    public bool isGem;
    public int number_coin;

    public void createTextMesh() { }
}
