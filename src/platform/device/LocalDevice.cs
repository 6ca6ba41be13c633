/*
 * Answers the game's device calls from a desktop's runtime, settings and host. Direct questions
 * return at once, while the country code, advertising id and consent go out later as messages. Web
 * and store pages pass through Open, which the review request uses too; vibration, sharing and
 * notification set-up only reach the log.
 */
using System.ComponentModel;
using System.Net.NetworkInformation;

namespace Tarrowfell.Platform;

/// <summary>A desktop in the place of a phone: what it can do it does, and the rest is logged.</summary>
public sealed class LocalDevice(GameSettings settings, HostSystem host) : IDevice
{
    /// <summary>Where the notification schedule is kept in the preferences.</summary>
    public const string ScheduleKey = "device_notifications";

    private const int Megabyte = 1 << 20;

    /// <summary>
    /// Split yields at least one part, so LanguageCode has one to read even for a locale without a
    /// dash.
    /// </summary>
    private readonly string[] localeParts = host.Locale.Split('-');

    public string DeviceId => StoredId.Of("device_id");

    public string PlatformName => "Desktop";

    /// <summary>A desktop counts as a recent phone.</summary>
    public int ApiLevel => 34;

    /// <summary>
    /// This is the memory the garbage collector may use, which can be less than the machine has.
    /// The division comes before the cast because a byte count would overflow an int: 17179869184
    /// bytes become 16384.
    /// </summary>
    public int SystemMemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / Megabyte);

    public int FreeMemoryMegabytes =>
        SystemMemoryMegabytes - (int)(GC.GetGCMemoryInfo().MemoryLoadBytes / Megabyte);

    /// <summary>
    /// The host's own check is used if it has one; otherwise any network interface that is up
    /// counts as online.
    /// </summary>
    public bool IsOnline => (host.IsOnline ?? NetworkInterface.GetIsNetworkAvailable)();

    public string LanguageCode => localeParts[0];

    /// <summary>
    /// The language is skipped, as it often has two letters itself. The next two-letter part is the
    /// country: "zh-Hant-TW" gives "TW", and "en" gives an empty text.
    /// </summary>
    public void RequestCountryCode(bool mayAskPermission) =>
        Later.Message(
            NativeMessages.DeviceReceiver,
            NativeMessages.CountryCode,
            localeParts.Skip(1).FirstOrDefault(part => part.Length == 2, "")
        );

    public void RequestAdvertisingId() =>
        Later.Message(
            NativeMessages.DeviceReceiver,
            NativeMessages.AdvertisingId,
            StoredId.Of("device_advertising_id")
        );

    public void Vibrate(int amplitude, int milliseconds) =>
        Log.Info($"device: vibrate at {amplitude} for {milliseconds} ms");

    public int? SystemDimension(string name) => null;

    /// <summary>The game's store page, where the settings give one.</summary>
    public bool RequestReview() => Open(IDevice.StoreScheme + AppConfig.PackageId);

    /// <summary>
    /// A test asks again even when an answer is remembered.
    /// </summary>
    public void ShowConsentForm(bool isTest) => ConsentForm.Ask(again: isTest);

    public bool Open(string address)
    {
        // For a store address, what follows the scheme is the application's identifier, and the
        // settings supply the page to open in its place.
        var page = address.StartsWith(IDevice.StoreScheme, StringComparison.Ordinal)
            ? settings.StorePageOf(address[IDevice.StoreScheme.Length..])
            : address;
        if (WebAddress.Parse(page) is not { } webAddress)
        {
            Log.Warning($"device: \"{address}\" has no web page to open");
            return false;
        }
        // A failure of the system to start a browser becomes false; other exceptions reach the
        // caller.
        try
        {
            host.OpenInBrowser(webAddress);
            return true;
        }
        catch (Win32Exception error)
        {
            Log.Warning($"device: no browser took {webAddress}: {error.Message}");
            return false;
        }
    }

    public void Share(ShareRequest request) => Log.Info($"device: share {request}");

    public void SetUpNotifications(string activityName, string iconName) =>
        Log.Info($"device: notifications open {activityName} and show {iconName}");

    public void ScheduleNotifications(string schedule) => Prefs.SetString(ScheduleKey, schedule);
}
