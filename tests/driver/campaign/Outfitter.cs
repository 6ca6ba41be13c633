/*
 * Improves the hero by pressing buttons on the equipment screen, which must already be open.
 * Improve runs four stages in a fixed order, asking GearSense for advice as the bag and the gold
 * change. Merging and buying each repeat one step until none is advised or affordable, within a
 * bound.
 */
namespace Tarrowfell.Driver;

/// <summary>Does on the open equipment screen what <see cref="GearSense"/> advises, by its buttons.</summary>
public sealed class Outfitter(GameDriver game)
{
    // Far more than a visit to the equipment screen ever takes.
    private const int MostMerges = 500;
    private const int MostPurchases = 2000;

    private static int Gold => GameRes.getRes(RES_type.GOLD);

    /// <summary>
    /// Dressing comes before selling because an item is outgrown only by comparison with the one
    /// worn in its slot: beside a worn levelID of 5, spares of 3 or less are sold. Spending looks
    /// at worn items alone, so it too needs the outfit settled.
    /// </summary>
    public void Improve()
    {
        Merge();
        Dress();
        Sell();
        Spend();
    }

    private void Merge()
    {
        if (GearSense.NextMerge() is null)
            return;
        game.Press("Merge");
        game.Play(0.4f);
        Bounded.While(MergeNext, MostMerges);
        game.Press("Back");
        game.PlayUntil(() => game.Reachable("Merge") is not null);
    }

    private void Dress()
    {
        foreach (var item in GearSense.BestOutfit().Where(item => item.isUse == 0))
            game.Use(item, "Equip");
        foreach (var item in GearSense.Spares.Where(item => item.Information.levelUpgrade > 0).ToList())
            game.Use(item, "Revert");
    }

    private void Sell()
    {
        foreach (var item in GearSense.Spares.Where(GearSense.IsOutgrown).ToList())
            game.Use(item, "Sell");
    }

    private void Spend() => Bounded.While(BuyNext, MostPurchases);

    private bool MergeNext()
    {
        if (GearSense.NextMerge() is not { } items)
            return false;
        game.Pick(items);
        game.Press("Craft");
        game.Press("Continue");
        return true;
    }

    private bool BuyNext()
    {
        if (GearSense.NextPurchase() is not var (item, price) || price > Gold)
            return false;
        var before = Gold;
        if (item is null)
            game.Press("Level up");
        else
            game.Use(item, "Upgrade");
        // Also stops a purchase that did not go through, which leaves the gold as it was.
        if (Gold != before - price)
            throw new DriverException($"A price of {price} took {before - Gold} gold.");
        return true;
    }
}
