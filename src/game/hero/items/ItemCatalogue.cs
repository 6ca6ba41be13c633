/*
 * Turns the catalogue's JSON into item templates, one for each row of the "weapon" array. Parse
 * walks the rows and ReadTemplate builds each item, reading a missing or non-numeric number as 0
 * instead of failing.
 */
using System.Text.Json;

namespace Tarrowfell.Hero;

/// <summary>Reads the catalogue: one template for every slot, model and grade.</summary>
public static class ItemCatalogue
{
    public static List<ItemController> Parse(string json)
    {
        // The list is filled before the document is disposed. A lazy sequence would read its rows
        // too late.
        using var document = JsonDocument.Parse(json);
        // The list is called "weapon" but holds every slot.
        return [.. document.RootElement.GetProperty("weapon").EnumerateArray().Select(ReadTemplate)];
    }

    private static ItemController ReadTemplate(JsonElement row)
    {
        var info = Info.Create(
            color: Whole("color"),
            levelUpgrade: 0,
            hp: (float)Number("hp"),
            attack: Whole("attack"),
            armor: Whole("armor"),
            crit: (float)Number("crit"),
            coinCost: Whole("coinCost"),
            priceSell: Whole("priceSell"),
            levelWear: Whole("levelWear"),
            priceUpgrade: Whole("coinCost"),
            priceBuy: Whole("priceBuy"),
            name: row.TryGetProperty("name", out var name) ? name.GetString() : null,
            numberSpecial: 0,
            percentSpecial: 0
        );
        // Passing an id picks the overload that leaves the hero's CountList alone, so templates
        // use up no ids.
        return ItemController.Create(
            itemId: 0,
            Whole("levelID"),
            Whole("itemType"),
            info,
            Whole("isUse"),
            Whole("posList"),
            soldOut: 0,
            info.hp,
            info.attack,
            info.armor
        );

        // The cast drops the fraction, so 12.9 becomes 12.
        int Whole(string key) => (int)Number(key);

        double Number(string key) =>
            row.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.Number
                ? value.GetDouble()
                : 0;
    }
}
