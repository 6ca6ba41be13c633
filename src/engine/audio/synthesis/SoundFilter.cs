/*
 * Splits a signal into low, band and high parts; Tune must come before the first Next, and may be
 * repeated between samples because it leaves the two states alone.
 */
namespace Tarrowfell.Engine;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff sweeps.</summary>
internal struct SoundFilter
{
    private float warp;
    private float damping;
    private float scale;
    private float bandState;
    private float lowState;

    public void Tune(float hertz, float resonance)
    {
        // The tangent grows without bound towards 0.5, so the cutoff stops short.
        warp = MathF.Tan(MathF.PI * Math.Clamp(hertz / Pcm.Rate, 0.0003f, 0.47f));
        damping = 1 / resonance;
        scale = 1 / (1 + warp * (warp + damping));
    }

    public (float Low, float Band, float High) Next(float sample)
    {
        var band = scale * (bandState + warp * (sample - lowState));
        var low = lowState + warp * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        // Damping scales the band to unit gain at the cutoff.
        return (low, damping * band, sample - damping * band - low);
    }
}
