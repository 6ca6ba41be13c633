namespace Tarrowfell.Driver;

/// <summary>Plays a hero's moves by the keyboard, one at a time.</summary>
public static class HeroSteps
{
    private static readonly Key[] SkillKeys = [Key.U, Key.I, Key.O];

    /// <summary>Plays the whole combo and then each skill, handing over each clip as it begins.</summary>
    public static IEnumerable<TrackEntry> PlayEveryMove(this GameDriver game, PlayerController hero)
    {
        var figure = hero.skeletonAnimationHead;
        for (var step = 1; hero.CheckAnimAvailable($"Attack_{step}"); step++)
        {
            game.PlayUntil(() => hero.numberAttack == step - 1);
            yield return Begin(Key.J, $"Attack_{step}");
        }
        foreach (var (index, key) in SkillKeys.Index())
        {
            game.PlayUntil(() => figure.AnimationName == "Idle");
            yield return Begin(key, $"Skill_{index + 1}");
        }

        TrackEntry Begin(Key key, string clip)
        {
            game.Tap(key);
            game.PlayUntil(() => figure.AnimationName == clip, within: 0.1f, what: $"{clip} begins");
            return figure.Current!;
        }
    }

    /// <summary>The clip time until which a move has the hero to itself: the next tap of a combo, or the clip's end.</summary>
    public static float HeldUntil(this TrackEntry move) =>
        move.Clip.Events.First(passed => passed.Name is "next" or "end").Time;
}
