/*
 * Holds a scene's tweens and advances them by its clock. A tween adds itself when constructed.
 * Step advances those still playing, then drops the ended ones; End only marks tweens and leaves
 * their removal to Step.
 */
namespace Tarrowfell.Engine;

/// <summary>Advances a scene's tweens, oldest first.</summary>
public sealed class TweenPlayer
{
    private readonly SceneClock clock;
    private readonly LogBook log;
    private readonly List<Tween> tweens = [];

    internal TweenPlayer(SceneClock clock, LogBook log) => (this.clock, this.log) = (clock, log);

    public int Count => tweens.Count(tween => tween.IsPlaying);

    internal void Add(Tween tween) => tweens.Add(tween);

    internal void End(Node target, bool complete)
    {
        // The count is taken first, so a tween that a completion callback starts on this node is
        // not ended too.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].Target != target)
                continue;
            if (complete)
                tweens[i].Complete();
            tweens[i].Kill();
        }
    }

    internal void Step()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                if (tweens[i].IsPlaying)
                    tweens[i].Advance(clock);
            }
            catch (Exception exception)
            {
                // A throwing callback ends its own tween only; the rest still advance.
                tweens[i].Kill();
                log.Exception(exception);
            }
        }
        tweens.RemoveAll(static tween => !tween.IsPlaying);
    }
}
