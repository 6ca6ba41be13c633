/*
 * Builds mail and ranking objects in memory from the few values that a caller gives; nothing is
 * sent from here.
 */
using System.Text.Json;

namespace Tarrowfell.Driver;

/// <summary>Mails and ranking rows as the game server sends them.</summary>
public static class ServerSamples
{
    /// <summary>
    /// The gifts are a JSON string within the mail, not nested objects, with each kind as its enum
    /// number. Without gifts the string is "[]".
    /// </summary>
    public static MailData.MailInfo Mail(int id, long sent, params (RES_type Kind, int Amount)[] gifts) =>
        new()
        {
            id = id,
            mailTile = $"Letter {id}",
            mailCreateDate = sent,
            mailGift = JsonSerializer.Serialize(
                gifts.Select(gift => new { itemType = (int)gift.Kind, itemAmount = gift.Amount })
            ),
        };

    /// <summary>
    /// The name doubles as the user id, so rows with the same name share an id. Rows keep the order
    /// given.
    /// </summary>
    public static PlayerDataRank Ranking(params IEnumerable<(string Name, int Level, int Power)> players) =>
        new()
        {
            status = 1,
            data =
            [
                .. players.Select(player => new Infor
                {
                    userId = player.Name,
                    name = player.Name,
                    level = player.Level,
                    power = player.Power,
                }),
            ],
        };
}
