namespace Tarrowfell.Battle;

/// <summary>Keeps a label at the gold picked up in this battle.</summary>
public sealed class CoinDropShow : Component
{
    private int? shown;

    public required Label textMeshCoin { get; init; }

    protected override void LateUpdate()
    {
        if (shown == ConfigManager.Instance.coinDropfollowStage)
            return;
        shown = ConfigManager.Instance.coinDropfollowStage;
        textMeshCoin.Text = $"{shown}";
    }
}
