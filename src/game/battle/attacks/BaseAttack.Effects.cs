/*
 * Starts combo and skill effects after a delay of their own. PlayFXAttack and PlayFXSkill wait in
 * a routine, then the matching spawn method picks the template and ShowEffect places it. The
 * copies are kept by index, one dictionary for combos and one for skills, so the same index can be
 * used in both.
 */
namespace Tarrowfell.Battle;

// The spell effects that follow a tap, indexed from 0. Each is made once and restarted.
public partial class BaseAttack
{
    private readonly Dictionary<int, Node> currentFXAttack = [];
    private readonly Dictionary<int, Node> currentFXSkill = [];

    /// <summary>The last combo effect that was started; it does not start twice in a row.</summary>
    private int currentAttack = -1;

    public IReadOnlyList<Template?> FXAttack { get; set; } = [];
    public IReadOnlyList<Node> PointSpawnFXAttack { get; set; } = [];
    public IReadOnlyList<float> delayFXAttack { get; set; } = [];
    public IReadOnlyList<Template?> FXSkill { get; set; } = [];
    public IReadOnlyList<Node> PointSpawnFXSkill { get; set; } = [];
    public IReadOnlyList<float> delayFXSkill { get; set; } = [];

    public static void FlipXSkel(SkeletonView skeleton, int dir)
    {
        var node = skeleton.Node;
        // Only the sign changes, the size stays: a scale of -1.5 becomes 1.5 for dir 1, and a dir
        // of 0 counts as left.
        node.LocalScale = node.LocalScale.WithX(MathF.CopySign(node.LocalScale.X, dir <= 0 ? -1 : 1));
    }

    public void PlayFXAttack(int index) => StartRoutine(Later(delayFXAttack, index, SpawnFXAttack));

    public void PlayFXSkill(int index) => StartRoutine(Later(delayFXSkill, index, SpawnFXSkill));

    private static IEnumerable<Wait> Later(IReadOnlyList<float> delays, int index, Action<int> spawn)
    {
        // An index without a delay waits 0 seconds.
        yield return Wait.Seconds(delays.ElementAtOrDefault(index));
        spawn(index);
    }

    private void SpawnFXAttack(int index)
    {
        if (index >= FXAttack.Count || index == currentAttack)
            return;
        // Remembered even when the slot has no template, so 0, 1, 0 starts effect 0 twice although
        // slot 1 is empty, while 0, 0 starts it once.
        currentAttack = index;
        if (FXAttack[index] is not { } template)
            return;
        Log.Info($"index_attack_{index}");
        ShowEffect(currentFXAttack, index, template, PointSpawnFXAttack[index]);
    }

    private void SpawnFXSkill(int index)
    {
        if (FXSkill.ElementAtOrDefault(index) is { } template)
            ShowEffect(currentFXSkill, index, template, PointSpawnFXSkill[index]);
    }

    private void ShowEffect(Dictionary<int, Node> copies, int index, Template template, Node point)
    {
        // The copy hangs under the battle's root and can be destroyed with it; a new one then
        // takes its place.
        if (copies.GetValueOrDefault(index) is not { IsDestroyed: false } effect)
            effect = copies[index] = template.Spawn(BattleRoot.Node, point.Position);
        // Switched off while it is moved and turned, then on again. The position is set each time
        // because the copy is not a child of its spawn point.
        effect.SetActive(false);
        effect.Position = point.Position;
        effect.LocalScale = new Vector2(player.Facing, 1);
        effect.SetActive(true);
        effect.FindInChildren<SkeletonView>()?.Restart();
    }
}
