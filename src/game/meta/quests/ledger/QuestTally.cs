using System.Collections.Frozen;

namespace Tarrowfell.Meta;

/// <summary>The saved progress and claim flags of one family of quests.</summary>
internal sealed class QuestTally<TKind>(string progressPrefix, string claimPrefix)
    where TKind : struct, Enum
{
    // Every kill and every coin comes through here, so the keys are put together once.
    private readonly FrozenDictionary<TKind, string> progressKeys = KeysOf(progressPrefix);
    private readonly FrozenDictionary<TKind, string> claimKeys = KeysOf(claimPrefix);

    private static PrefsBase Store => PrefsBase.Instance;

    public int Progress(TKind kind) => Store.getInt(progressKeys[kind], 0);

    public void SetProgress(TKind kind, int value) => Store.setInt(progressKeys[kind], value);

    /// <summary>Stops at the largest number: a lifetime's gold must not wrap round to less than nothing.</summary>
    public void Add(TKind kind, int value) =>
        SetProgress(kind, int.CreateSaturating((long)Progress(kind) + value));

    public bool IsUnclaimed(TKind kind, int? tier = null) => Store.getInt(ClaimKey(kind, tier), 0) == 0;

    public void SetClaimed(TKind kind, int? tier = null) => Store.setInt(ClaimKey(kind, tier), 1);

    public void Reset(TKind kind)
    {
        SetProgress(kind, 0);
        Store.setInt(claimKeys[kind], 0);
    }

    private static FrozenDictionary<TKind, string> KeysOf(string prefix) =>
        Enum.GetValues<TKind>().ToFrozenDictionary(kind => kind, kind => prefix + kind);

    private string ClaimKey(TKind kind, int? tier) =>
        tier is null ? claimKeys[kind] : $"{claimKeys[kind]}_{tier}";
}
