using System.Text.Json.Nodes;

namespace Tarrowfell.Driver;

/// <summary>Steps through the local store, and what the local analytics have recorded.</summary>
public static class ServiceSteps
{
    /// <summary>Plays until the store has initialised and any remote configuration has been applied.</summary>
    public static GameDriver WithServicesReady(this GameDriver game)
    {
        game.Play(0.5f);
        return game;
    }

    /// <summary>Presses Buy on the purchase sheet, and plays until the buyer has been told.</summary>
    public static void ConfirmPurchase(this GameDriver game) => game.AnswerSheet("StoreBuy");

    /// <summary>Presses Cancel on the purchase sheet, and plays until the buyer has been told.</summary>
    public static void CancelPurchase(this GameDriver game) => game.AnswerSheet("StoreCancel");

    /// <summary>Buys a product by its key, without any shop view.</summary>
    public static void Buy(this GameDriver game, string key, Action<PurchaseCallback>? buyer = null)
    {
        if (!InappHelper.Instance.BuyPackage(key, "shop", buyer))
            throw new DriverException($"The purchase of {key} was refused.");
        game.ConfirmPurchase();
    }

    /// <summary>The events that "analytics", "engine" or "attribution" has recorded, in all runs on this folder.</summary>
    public static List<RecordedEvent> Events(this GameDriver game, string service = "analytics")
    {
        BackgroundWork.Finish(TimeSpan.FromMinutes(1));
        return
        [
            .. File.ReadLines(Path.Combine(game.DataFolder, EventFile.FileName))
                .Select(line => JsonNode.Parse(line)!)
                .Where(line => (string?)line["service"] == service)
                .Select(line => new RecordedEvent((string)line["event"]!, line["parameters"]!.AsObject())),
        ];
    }

    public static List<string> EventNames(this GameDriver game, string service = "analytics") =>
        game.Events(service).ConvertAll(recorded => recorded.Name);

    private static void AnswerSheet(this GameDriver game, string button)
    {
        game.Press(button);
        game.PlayUntil(() => InappHelper.Instance.CurrStatePurchase == 0);
    }
}

/// <summary>One line of the local event file.</summary>
public sealed record RecordedEvent(string Name, JsonObject Parameters);
