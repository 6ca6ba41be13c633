namespace Tarrowfell.Ads;

/// <summary>The plugin's forerunner. It is never registered.</summary>
public sealed class AdsAdmob() : RetiredAdapter(NetworkCode.Unknown, "adsmob")
{
    protected override bool RefusesNative => false;
}

/// <summary>The retired network of code 1.</summary>
public sealed class AdsFB() : RetiredAdapter(NetworkCode.Fb, "fb")
{
    protected override bool RefusesNative => false;
}

/// <summary>The retired network of code 2.</summary>
public sealed class AdsPlaynet() : RetiredAdapter(NetworkCode.Playnet, "playnet");

/// <summary>The retired network of code 3.</summary>
public sealed class AdsIron() : RetiredAdapter(NetworkCode.Iron, "iron");
