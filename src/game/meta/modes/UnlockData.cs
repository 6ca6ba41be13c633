namespace Tarrowfell.Meta;

// PENDING: menu
public sealed record UnlockData(UnlockData.UnlockObject[] unlockObjects)
{
    public static UnlockData Current => new([]);

    public sealed record UnlockObject(int unlockLevel, bool isShow);
}
