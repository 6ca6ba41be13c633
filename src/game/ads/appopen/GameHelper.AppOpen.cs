namespace Tarrowfell.Services;

// PENDING: ads
public sealed partial class GameHelper
{
    public bool showAppOpenAdFirst() => false;
}
