namespace Tarrowfell.Ads;

/// <summary>The kinds of placement that <see cref="GadsmeHelper"/>'s SDK sells.</summary>
public enum GadsmePlacementType
{
    P_300x250,
    P_300x50,
    P_V4x3,
    P_300x600,
    P_960x540,
}

/// <summary>A placement's id and the number of its ad channel.</summary>
public sealed record GadsmePlacementChannel(string placementId, int channel);

/// <summary>The placements of one kind, which new surfaces take in turn.</summary>
public sealed record GadsmePlacementIdWithType(
    GadsmePlacementType type,
    IReadOnlyList<GadsmePlacementChannel> listPlacements
)
{
    private int idx;

    /// <summary>A kind's channels are numbered from 1, in the order of its ids.</summary>
    public static List<GadsmePlacementIdWithType> From(AdSettings settings) =>
        [
            .. Enum.GetValues<GadsmePlacementType>()
                .Select(type => new GadsmePlacementIdWithType(
                    type,
                    [
                        .. settings
                            .InWorldPlacements.GetValueOrDefault($"{type}", [])
                            .Select((id, index) => new GadsmePlacementChannel(id, index + 1)),
                    ]
                )),
        ];

    public GadsmePlacementChannel? Next() =>
        listPlacements.Count > 0 ? listPlacements[idx++ % listPlacements.Count] : null;
}
