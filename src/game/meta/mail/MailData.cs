using System.Text.Json.Serialization;

namespace Tarrowfell.Meta;

/// <summary>The game server's reply with the player's mail, and the mailbox kept from it.</summary>
public sealed class MailData
{
    /// <summary>1 for success.</summary>
    public int status { get; set; }

    public List<MailInfo> allMails
    {
        get;
        set => field = value?.FindAll(mail => mail is not null) ?? [];
    } = [];

    /// <summary>One mail. A null text in the reply reads as empty.</summary>
    public sealed class MailInfo
    {
        private RewardItem[]? m_allReward;

        public int id { get; set; }
        public int mailType { get; set; }

        /// <summary>The rewards, as the text of a JSON array.</summary>
        public string mailGift
        {
            get;
            set => field = value ?? "";
        } = "";

        /// <summary>The title.</summary>
        public string mailTile
        {
            get;
            set => field = value ?? "";
        } = "";
        public string mailDesc
        {
            get;
            set => field = value ?? "";
        } = "";
        public string mailShortDesc
        {
            get;
            set => field = value ?? "";
        } = "";
        public bool isRead { get; set; }

        /// <summary>In Unix seconds.</summary>
        public long mailCreateDate { get; set; }
        public bool isClaim { get; set; }

        /// <summary>The rewards, parsed on first use; none when <see cref="mailGift"/> holds no array of them.</summary>
        [JsonIgnore]
        public RewardItem[] allReward => m_allReward ??= ParseGifts();

        [JsonIgnore]
        public bool HasGiftWaiting => !isClaim && allReward.Length > 0;

        private RewardItem[] ParseGifts()
        {
            try
            {
                return
                [
                    .. JsonValues
                        .AsList(JsonDecoder.DecodeText(mailGift))
                        .Select(JsonValues.AsObject)
                        .Select(Gift)
                        .Where(IsGrantable)
                        .Select(gift => new RewardItem(gift.Type, gift.Amount)),
                ];
            }
            catch (FormatException)
            {
                return [];
            }
        }

        private static (RES_type Type, int Amount) Gift(Dictionary<string, object?> json) =>
            ((RES_type)json.Int("itemType"), json.Int("itemAmount"));

        private static bool IsGrantable((RES_type Type, int Amount) gift) =>
            Enum.IsDefined(gift.Type) && gift is { Type: not RES_type.NONE, Amount: > 0 };
    }
}
