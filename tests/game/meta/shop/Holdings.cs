namespace Tarrowfell.Tests.Meta;

/// <summary>Everything that the player owns, in a form that can be compared.</summary>
internal static class Holdings
{
    /// <summary>What an action adds to or takes from the player, such as "GOLD 500, Item 1, Character_2 1".</summary>
    public static string ChangedBy(Action action)
    {
        var before = Enum.GetValues<RES_type>().ToDictionary(kind => kind, Owned);
        action();
        return string.Join(
            ", ",
            before
                .Where(had => Owned(had.Key) != had.Value)
                .Select(had => $"{had.Key} {Owned(had.Key) - had.Value}")
        );
    }

    private static int Owned(RES_type kind) =>
        kind switch
        {
            RES_type.Item => InventoryData.ItemBags.Count,
            >= RES_type.Character_0 => Characters.IsOwned(kind - RES_type.Character_0) ? 1 : 0,
            _ => GameRes.getRes(kind),
        };
}
