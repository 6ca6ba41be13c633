namespace Tarrowfell.Services;

// PENDING: ads
public sealed partial class FIRhelper
{
    public void parserOpenAds() { }

    private static void ParseAdKeys() { }

    private static void ParseInWorldSwitches() { }

    private static void ParseInWorldLists() { }
}
