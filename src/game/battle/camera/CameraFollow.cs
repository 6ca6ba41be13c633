namespace Tarrowfell.Battle;

// PENDING: battle
public sealed class CameraFollow : Singleton<CameraFollow>
{
    public float introBossDuration => 3.5f;

    public void ShakeCamera(float a, float b, int c, float d) { }

    public void ShakeCamera1(float a, float b, int c, float d) { }
}
