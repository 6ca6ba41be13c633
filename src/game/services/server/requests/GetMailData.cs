/*
 * Posts the player's id and country in the query, with `SingleTonApi` routing the answer.
 */
namespace Tarrowfell.Services;

/// <summary>Fetches the player's mail.</summary>
public sealed class GetMailData : SingleTonApi<GetMailData, MailData>
{
    public void GetData(Action<MailData?>? cb) =>
        Post($"{Server}/allmails?userid={UserId}&country={Country}", timeout: 10, cb);
}
