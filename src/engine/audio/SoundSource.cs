namespace Tarrowfell.Engine;

/// <summary>Plays one clip at a time, for as long as it is live. In a run without a mixer it is silent.</summary>
public sealed class SoundSource : Component
{
    private Voice? voice;

    public SoundClip? Clip { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = Audible;
        }
    } = 1;

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            voice?.Volume = Audible;
        }
    }

    /// <summary>What loops is mixed as music, anything else as an effect.</summary>
    public bool Loop { get; set; }

    /// <summary>From <see cref="Play"/> until the source is stopped.</summary>
    public bool IsPlaying { get; private set; }

    private float Audible => Mute ? 0 : Volume;

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
            return;
        IsPlaying = true;
        voice = Scene.Run.Options.Mixer?.Play(Clip, Audible, Loop);
    }

    public void Stop()
    {
        voice?.Stop();
        (voice, IsPlaying) = (null, false);
    }

    protected override void OnDisable() => Stop();
}
