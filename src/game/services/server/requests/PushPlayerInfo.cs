namespace Tarrowfell.Services;

// PENDING: services
public sealed class PushPlayerInfo
{
    public static PushPlayerInfo Instance => PerRun.State<PushPlayerInfo>();

    public void PushData(int level, int power, Action<object?>? cb) { }
}
