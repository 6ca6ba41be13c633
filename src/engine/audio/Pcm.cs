namespace Tarrowfell.Engine;

/// <summary>The one format of all sound: frames of a left and a right sample, stored in 16 bits.</summary>
public static class Pcm
{
    public const int Rate = 32000;
    public const int Channels = 2;

    public static int Frames(float seconds) => (int)Math.Round((double)seconds * Rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static short Pack(float sample) => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);

    public static float Unpack(float sample) => sample / short.MaxValue;
}
