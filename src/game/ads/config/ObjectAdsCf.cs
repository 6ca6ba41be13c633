namespace Tarrowfell.Ads;

// PENDING: ads
public sealed class ObjectAdsCf
{
    public int OpenAdShowtype = 4;
    public int OpenAdIsShowFirstOpen;
    public int OpenAdTimeWaitShowFirst;
}
