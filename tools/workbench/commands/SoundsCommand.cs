/*
 * Renders the chosen clips to WAV files and prints their length, peak and RMS level. Run selects
 * the clips, has one Synthesizer render them to 16-bit samples, and passes the samples to WriteWav
 * before measuring them with Decibels. A ContentException ends the whole run with code 1, and the
 * files written before it remain.
 */
using System.CommandLine;
using System.Runtime.InteropServices;

namespace Tarrowfell.Workbench;

/// <summary>Lets a sound designer hear and measure what the game makes of a recipe or a score.</summary>
public sealed class SoundsCommand : Command
{
    private readonly Argument<string> output = new("OUT") { Description = "The folder for the WAV files." };
    private readonly Argument<string[]> names = new("CLIP")
    {
        Description = "Names such as effects/Coin (all by default); one that ends in * is a prefix.",
    };

    public SoundsCommand()
        : base("sounds", "Writes each clip as a WAV file and lists its length and levels.")
    {
        Add(output);
        Add(names);
        SetAction(Run);
    }

    private int Run(ParseResult line)
    {
        try
        {
            if (
                NamePattern.Select(SoundLibrary.All, clip => clip.Name, line.GetValue(names) ?? [])
                is not { } clips
            )
                return 2;
            var synthesizer = new Synthesizer();
            foreach (var clip in clips)
            {
                var samples = synthesizer.Render(clip.Arrangement);
                WriteWav(Path.Combine(line.GetRequiredValue(output), clip.Name + ".wav"), samples);
                // Widened to int first, because Math.Abs throws on the lowest short, -32768.
                var peak = Decibels(samples.Max(sample => Math.Abs((int)sample)));
                // The product is an int, and even 32768 squared, 1,073,741,824, fits in one.
                var rms = Decibels(Math.Sqrt(samples.Average(sample => sample * sample)));
                Console.WriteLine(
                    $"{clip.Name, -26} {clip.Length, 6:F2} s  peak {peak, 5:F1} dB  RMS {rms, 5:F1} dB"
                );
            }
            return 0;
        }
        catch (ContentException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    /// <summary>
    /// Measures against the largest sample: 32767 gives 0 dB, half of that about -6 dB, and silence
    /// negative infinity.
    /// </summary>
    private static double Decibels(double sample) => 20 * Math.Log10(sample / short.MaxValue);

    /// <summary>
    /// Writes a 44-byte header and then the samples. BinaryWriter picks the width of a field from
    /// the argument's type, so the short constants and casts matter: an int in their place would
    /// shift all that follows.
    /// </summary>
    private static void WriteWav(string path, short[] samples)
    {
        const short Uncompressed = 1;
        const short FrameBytes = Pcm.Channels * sizeof(short);
        var data = MemoryMarshal.AsBytes(samples.AsSpan());
        // Clip names can hold a folder, as in effects/Coin, so the folder to make may lie below
        // the output folder.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Counts the bytes after this field: 4 for "WAVE", 24 for the format chunk, 8 for the data
        // chunk's header, then the samples. 1000 bytes of samples give 1036.
        file.Write(36 + data.Length);
        file.Write("WAVEfmt "u8);
        // The length of the format fields that follow: 2 + 2 + 4 + 4 + 2 + 2 bytes.
        file.Write(16);
        file.Write(Uncompressed);
        file.Write((short)Pcm.Channels);
        file.Write(Pcm.Rate);
        file.Write(Pcm.Rate * FrameBytes);
        file.Write(FrameBytes);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
