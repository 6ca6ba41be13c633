/*
 * Raises a shield piece by piece and takes it down at once. OnSkill shows the aura and starts one
 * Raise routine per piece, each of which restarts its piece's animation through Onshield.
 */
namespace Tarrowfell.Battle;

/// <summary>A weapon with a shield whose pieces circle the hero.</summary>
public sealed class SpearAttack : BaseAttack
{
    private const float PieceInterval = 0.3333f;

    /// <summary>The shield's aura.</summary>
    public required Node shieldBuff { get; init; }

    public required IReadOnlyList<ShieldEffect> shieldEffect { get; init; }

    public void OnSkill()
    {
        shieldBuff.SetActive(true);
        // Piece i waits i * 0.3333 seconds, so the third appears about 0.67 seconds in.
        for (var i = 0; i < shieldEffect.Count; i++)
            StartRoutine(Raise(shieldEffect[i], i * PieceInterval));
    }

    public void OnEndSkill()
    {
        // The aura marks the shield as up; without it this call changes nothing.
        if (!shieldBuff.Active)
            return;
        shieldBuff.SetActive(false);
        foreach (var piece in shieldEffect)
            piece.SetActive(false);
    }

    private static IEnumerable<Wait> Raise(ShieldEffect piece, float delay)
    {
        piece.SetActive(false);
        yield return Wait.Seconds(delay);
        piece.SetActive(true);
        piece.Onshield();
    }
}
