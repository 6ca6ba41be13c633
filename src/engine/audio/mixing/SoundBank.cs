using System.Collections.Concurrent;

namespace Tarrowfell.Engine;

/// <summary>Holds rendered clips. One thread renders them, those that are waited for first; any thread may read.</summary>
public sealed class SoundBank
{
    private readonly ConcurrentDictionary<SoundClip, short[]> rendered = new();
    private readonly ConcurrentQueue<SoundClip> wanted = new();

    /// <summary>Renders the clips, and any that is asked for meanwhile. A broken one is reported and stays silent.</summary>
    public void Fill(IEnumerable<SoundClip> clips, Action<ContentException> report)
    {
        var synthesizer = new Synthesizer();
        foreach (var clip in clips)
        {
            while (wanted.TryDequeue(out var urgent))
                Render(urgent);
            Render(clip);
        }

        void Render(SoundClip clip)
        {
            try
            {
                rendered.GetOrAdd(clip, _ => synthesizer.Render(clip.Arrangement));
            }
            catch (ContentException error)
            {
                rendered[clip] = [];
                report(error);
            }
        }
    }

    /// <summary>Null until the clip is rendered.</summary>
    internal short[]? Find(SoundClip clip) => rendered.GetValueOrDefault(clip);

    internal void Hurry(SoundClip clip)
    {
        if (!rendered.ContainsKey(clip))
            wanted.Enqueue(clip);
    }
}
