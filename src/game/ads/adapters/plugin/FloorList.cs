namespace Tarrowfell.Ads;

/// <summary>One unit of a <see cref="FloorList"/>.</summary>
public sealed record AdsECPM(string adsid)
{
    /// <summary>A banner has been delivered for the unit.</summary>
    public bool isLoaded { get; set; }
}

/// <summary>One kind of ad's units from the highest price floor down, ending with the default unit.</summary>
public sealed class FloorList
{
    private readonly List<AdsECPM> units;
    private int index;

    /// <param name="configured">Unit ids separated by ';'.</param>
    /// <param name="defaultId">The unit without a floor.</param>
    public FloorList(string configured = "", string defaultId = "") =>
        units = [
            .. configured
                .Split(';')
                .Where(id => id.StartsWith("ca-app", StringComparison.Ordinal))
                .Append(defaultId)
                .Select(id => new AdsECPM(id)),
        ];

    /// <summary>The unit being tried.</summary>
    public AdsECPM Current => units[index];

    public AdsECPM? FirstDelivered => units.Find(unit => unit.isLoaded);

    public void Rewind() => index = 0;

    /// <summary>Goes down one floor; false, and stays, at the default unit.</summary>
    public bool StepDown()
    {
        if (index == units.Count - 1)
            return false;
        index++;
        return true;
    }
}
