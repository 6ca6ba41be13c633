/*
 * Streams mixed samples to OpenAL with a fixed set of buffers that circulate between a stack of
 * spares and the source's queue. TryOpen makes the device and its context, and the constructor
 * then creates the source and buffers. After that Feed must be called again before the queued
 * sound runs out, as SoundOutput's feeder thread does until it closes and disposes of the device.
 */
namespace Tarrowfell.Desktop;

/// <summary>The computer's sound device, fed from a mixer through a short queue of buffers.</summary>
internal sealed class SoundDevice : IDisposable
{
    /// <summary>Ten milliseconds.</summary>
    private const int BufferFrames = 5 * Mixer.BlockFrames;
    /// <summary>
    /// At ten milliseconds a buffer, the queue holds from 40 to 120 milliseconds of sound.
    /// </summary>
    private const int ShortestQueue = 4;
    private const int LongestQueue = 12;

    private readonly nint device;
    private readonly nint context;
    private readonly uint source;
    private readonly uint[] buffers = new uint[LongestQueue];
    private readonly Stack<uint> spare;
    private readonly short[] samples = new short[BufferFrames * Pcm.Channels];
    /// <summary>
    /// One short, because the first Feed finds a source that has never played and adds one: 3 + 1 =
    /// 4.
    /// </summary>
    private int queueLength = ShortestQueue - 1;

    private SoundDevice(nint device, nint context)
    {
        (this.device, this.context) = (device, context);
        OpenAl.MakeContextCurrent(context);
        OpenAl.GenSources(1, out source);
        OpenAl.GenBuffers(buffers.Length, buffers);
        spare = new Stack<uint>(buffers);
    }

    /// <summary>Null when the computer cannot play sound.</summary>
    public static SoundDevice? TryOpen()
    {
        try
        {
            var device = OpenAl.OpenDevice(0);
            if (device == 0)
                return null;
            if (OpenAl.CreateContext(device, 0) is not 0 and var context)
                return new SoundDevice(device, context);
            OpenAl.CloseDevice(device);
            return null;
        }
        catch (DllNotFoundException)
        {
            // The library is loaded by the first call, OpenDevice, so nothing is open yet that
            // would need closing.
            return null;
        }
    }

    /// <summary>Refills what has been played. Each time the queue has run dry, it becomes a buffer longer.</summary>
    public void Feed(Mixer mixer)
    {
        OpenAl.GetSource(source, OpenAl.SourceState, out var state);
        OpenAl.GetSource(source, OpenAl.BuffersProcessed, out var played);
        for (; played > 0; played--)
        {
            OpenAl.UnqueueBuffers(source, 1, out var buffer);
            spare.Push(buffer);
        }
        if (state != OpenAl.Playing)
            queueLength = Math.Min(queueLength + 1, LongestQueue);
        // Buffers that are not spare are queued. With a target of 4 and 2 just played, 10 of the
        // 12 are spare, so two more are filled.
        while (buffers.Length - spare.Count < queueLength)
        {
            var buffer = spare.Pop();
            mixer.Mix(samples);
            OpenAl.BufferData(buffer, OpenAl.Stereo16, samples, samples.Length * sizeof(short), Pcm.Rate);
            OpenAl.QueueBuffers(source, 1, buffer);
        }
        // Comes after the queueing, since a source with nothing queued stops at once. A source
        // that is playing is left alone, as playing it again would restart its queue.
        if (state != OpenAl.Playing)
            OpenAl.Play(source);
    }

    public void Dispose()
    {
        // The source goes first because a buffer still queued on it cannot be deleted. Likewise
        // the context must go before its device can close.
        OpenAl.DeleteSources(1, source);
        OpenAl.DeleteBuffers(buffers.Length, buffers);
        OpenAl.MakeContextCurrent(0);
        OpenAl.DestroyContext(context);
        OpenAl.CloseDevice(device);
    }
}
