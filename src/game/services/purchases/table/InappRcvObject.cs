/*
 * Keeps a product's goods as the table's raw texts and turns each into a dictionary when it is
 * first asked for. The getters share one parser, which fills a field and returns that same
 * dictionary, so a caller that changes it changes the stored goods. Set the texts before the first
 * lookup: once a dictionary has entries, a new text is not read.
 */
using System.Globalization;

namespace Tarrowfell.Services;

/// <summary>The goods of one product. Each text reads "key:amount,key:amount" and is parsed on first use.</summary>
public sealed class InappRcvObject
{
    private readonly Dictionary<string, int> dicMoneys = [];
    private readonly Dictionary<string, int> dicItems = [];
    private readonly Dictionary<string, InappRcvItemsObject> dicEquipments = [];

    public int vipPoint { get; set; }

    /// <summary>1 when buying the product removes ads.</summary>
    public int removeads { get; set; }
    public string money { get; set; } = "";
    public string items { get; set; } = "";

    /// <summary>Here an amount is a list of integers joined by "#".</summary>
    public string equipments { get; set; } = "";

    public Dictionary<string, int> getMoneys() => Parsed(dicMoneys, money, Number);

    public Dictionary<string, int> getItems() => Parsed(dicItems, items, Number);

    /// <summary>
    /// For example, "ring:3#10" gives the key "ring" with the list 3, 10.
    /// </summary>
    public Dictionary<string, InappRcvItemsObject> getEquipments() =>
        Parsed(
            dicEquipments,
            equipments,
            text => new InappRcvItemsObject([.. text.Split('#').Select(Number)])
        );

    public int getMoney(string? key) => Find(getMoneys(), key);

    public int getItem(string? key) => Find(getItems(), key);

    public InappRcvItemsObject? getEquipment(string? key) => Find(getEquipments(), key);

    public int countAllItemRcv() => CountPieces(money) + CountPieces(items);

    /// <summary>
    /// The shortest possible pair, such as "a:1", has three characters. Pieces are counted by
    /// commas without being parsed, so "a:1,b:2" gives 2.
    /// </summary>
    private static int CountPieces(string text) => text.Length < 3 ? 0 : text.Split(',').Length;

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// An absent key gives the type's default: 0 for an amount, null for equipment.
    /// </summary>
    private static T? Find<T>(Dictionary<string, T> goods, string? key) =>
        string.IsNullOrEmpty(key) ? default : goods.GetValueOrDefault(key);

    private static Dictionary<string, T> Parsed<T>(
        Dictionary<string, T> goods,
        string text,
        Func<string, T> parse
    )
    {
        if (goods.Count > 0)
            return goods;
        try
        {
            // A piece that is not exactly one key and one amount is skipped. A bad number or a
            // repeated key ends the loop instead, and the pairs added before it remain.
            foreach (var piece in text.Split(','))
                if (piece.Split(':') is [var key, var amount])
                    goods.Add(key, parse(amount));
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            SdkUtil.LogCaught(error);
        }
        return goods;
    }
}

/// <summary>The numbers of one equipment entry among a product's goods.</summary>
public sealed record InappRcvItemsObject(List<int> listValue);
