using System.Globalization;

namespace Tarrowfell.Hero;

/// <summary>How every view writes a hero's or an item's figures, so that the same stat reads the same everywhere.</summary>
public static class StatText
{
    /// <summary>A stat counted in percent, such as crit: "1.5%", "4%", never more than two decimals.</summary>
    public static string Percent(float value) => value.ToString("0.##", CultureInfo.InvariantCulture) + "%";
}
