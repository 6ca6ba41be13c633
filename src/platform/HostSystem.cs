using System.Globalization;

namespace Tarrowfell.Platform;

/// <summary>What the local services take from the computer that they run on.</summary>
/// <param name="Locale">The user's language and region, such as "vi-VN".</param>
/// <param name="OpenInBrowser">Shows a web address.</param>
public sealed record HostSystem(string Locale, Action<Uri> OpenInBrowser)
{
    /// <summary>Whether there is a network; null leaves the question to the operating system.</summary>
    public Func<bool>? IsOnline { get; init; }

    public static HostSystem ThisComputer() =>
        new(
            CultureInfo.CurrentUICulture.Name,
            address =>
                System
                    .Diagnostics.Process.Start(
                        new System.Diagnostics.ProcessStartInfo(address.AbsoluteUri)
                        {
                            UseShellExecute = true,
                        }
                    )
                    ?.Dispose()
        );
}
