namespace Tarrowfell.Battle;

/// <summary>Cycles the picture of its node's <see cref="SpriteView"/>: flames, lightning.</summary>
public sealed class ElectricMat : Component
{
    /// <summary>Seconds for each picture.</summary>
    public required float time;

    public required Sprite[] listSprite;

    private int id;

    protected override void OnEnable()
    {
        id = 0;
        StartRoutine(Cycle());
    }

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerable<Wait> Cycle()
    {
        while (listSprite.Length > 0)
        {
            yield return Wait.Seconds(time);
            id = (id + 1) % listSprite.Length;
            Node.Get<SpriteView>().Sprite = listSprite[id];
        }
    }
}
