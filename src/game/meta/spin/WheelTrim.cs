/*
 * Animates the rim and the pointer in LateUpdate, reading only IndexAtPointer and _isSpinning from
 * the wheel. The pointer's angle and the wave carry over from frame to frame and advance by real
 * seconds.
 */
namespace Tarrowfell.Meta;

/// <summary>The wheel's show: bulbs that chase round the rim, and a pointer that each passing peg flicks.</summary>
internal sealed class WheelTrim(PickerWheel wheel, Node pointer, Image[] lights) : Component
{
    private const float FlickDegrees = 26;
    private const float SpringBack = 14;
    private const float ShortestTickSeconds = 0.06f;
    private const int BulbsPerWave = 4;
    private const float IdleWavesPerSecond = 0.7f;
    private const float SpinningWavesPerSecond = 2.5f;

    private int lastIndex;
    private float sinceTick;
    private float wave;

    protected override void LateUpdate()
    {
        var seconds = Scene.Clock.RealDelta;
        MovePointer(seconds);
        wave = (wave + seconds * (wheel._isSpinning ? SpinningWavesPerSecond : IdleWavesPerSecond)) % 1;
        // Alpha swings between 0.1 and 1 and repeats every 4 bulbs: at wave 0, bulb 0 has 1, bulb
        // 1 has 0.55 and bulb 2 has 0.1.
        for (var i = 0; i < lights.Length; i++)
            lights[i].Node.Alpha = 0.55f + 0.45f * MathF.Cos(MathF.Tau * ((float)i / BulbsPerWave - wave));
    }

    private void MovePointer(float seconds)
    {
        // The exponential makes the decay independent of the frame rate.
        pointer.LocalRotation *= MathF.Exp(-SpringBack * seconds);
        sinceTick += seconds;
        if (wheel.IndexAtPointer == lastIndex)
            return;
        (lastIndex, pointer.LocalRotation) = (wheel.IndexAtPointer, FlickDegrees);
        // Pegs that pass faster than this still flick the pointer, but silently, and sinceTick
        // runs on.
        if (sinceTick < ShortestTickSeconds)
            return;
        sinceTick = 0;
        AudioController.Instance.SoundWheelTick();
    }
}
