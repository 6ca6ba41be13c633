namespace Tarrowfell.Battle;

// Whatever the hero touches is collected.
public sealed partial class PlayerController : ITriggerListener
{
    /// <summary>The gold that one coin is worth, with the hero's bonus.</summary>
    public int numberCoin { get; private set; }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        switch (other.Node.Tag)
        {
            case Tags.Item:
                AudioController.Instance.SoundTakeItem();
                break;
            case Tags.Jewel:
                AudioController.Instance.SoundTakeJewel();
                break;
            case Tags.Coin:
                AudioController.Instance.SoundCoinDrop();
                Collect(other.Node.Get<CoinGamePlay>());
                break;
            default:
                return;
        }
        // A long frame holds several physics steps, and the pickup lasts until its end.
        other.Enabled = false;
        other.Node.Destroy();
    }

    private void SetCoinValue()
    {
        var currentCoin = LevelManager.Instance.stage / 10 * 10 + 10;
        numberCoin = currentCoin + InfoPlayerData.Instance.BonusCoinDrop * currentCoin / 100;
        ConfigManager.Instance.coinDropfollowStage = 0;
    }

    private void Collect(CoinGamePlay pickup)
    {
        var battle = ConfigManager.Instance;
        if (!pickup.isGem)
            pickup.number_coin = numberCoin;
        var amount = pickup.number_coin;
        GameRes.AddRes(pickup.isGem ? RES_type.CRYSTAL : RES_type.GOLD, amount, "in_game");
        Hud.SetCoinText(
            pickup.isGem ? battle.gemDropfollowStage += amount : battle.coinDropfollowStage += amount
        );
        pickup.createTextMesh();
    }
}
