namespace Tarrowfell.Engine;

// PENDING: audio
/// <summary>Plays one clip at a time, for as long as it is live.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public bool Mute { get; set; }

    public bool Loop { get; set; }

    public bool IsPlaying { get; private set; }

    public void Play() => IsPlaying = Clip is not null;

    public void Stop() => IsPlaying = false;

    protected override void OnDisable() => Stop();
}
