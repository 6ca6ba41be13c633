namespace Tarrowfell.Platform;

/// <summary>The device and its plugin. Late answers are messages to the objects named in <see cref="NativeMessages"/>.</summary>
public interface IDevice
{
    /// <summary>Followed by an application's identifier, this is the address of its store page.</summary>
    const string StoreScheme = "market://details?id=";

    string DeviceId { get; }
    string PlatformName { get; }
    int ApiLevel { get; }
    int SystemMemoryMegabytes { get; }
    int FreeMemoryMegabytes { get; }
    bool IsOnline { get; }
    string LanguageCode { get; }

    /// <summary>Answered by <see cref="NativeMessages.CountryCode"/>.</summary>
    void RequestCountryCode(bool mayAskPermission);

    /// <summary>Answered by <see cref="NativeMessages.AdvertisingId"/>.</summary>
    void RequestAdvertisingId();

    /// <summary>An amplitude of -1 is the device's own.</summary>
    void Vibrate(int amplitude, int milliseconds);

    /// <summary>Pixels of a measure of the system's own interface; null when the device has no such thing.</summary>
    int? SystemDimension(string name);

    /// <summary>Offers the player a way to review the game; false when the device has none to offer.</summary>
    bool RequestReview();

    /// <summary>Reports <see cref="NativeMessages.ConsentShown"/>, then <see cref="NativeMessages.Consent"/>.</summary>
    void ShowConsentForm(bool isTest);

    /// <summary>Opens a web address or a store page; false when it is refused or nothing could open it.</summary>
    bool Open(string address);

    void Share(ShareRequest request);

    void SetUpNotifications(string activityName, string iconName);

    /// <summary>Replaces the local notifications with those of a JSON array.</summary>
    void ScheduleNotifications(string schedule);
}

/// <summary>Something to pass on to another application; with a <paramref name="ChooserTitle"/> the player picks which.</summary>
public sealed record ShareRequest(
    string MimeType,
    string Subject,
    string Text,
    string? Attachment,
    string? ChooserTitle
);
