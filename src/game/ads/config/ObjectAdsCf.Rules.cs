/*
 * Moves a region's configuration between the preferences, the remote objects and other regions by
 * walking the rule tables. Each Rule knows one field and how to load, save, copy and read it;
 * Number scales units, and Text hands its value to a parser that fills the lists. Loading and
 * copying share Fill, which repairs empty step lists at the end. Reading changes just the members
 * that are present, so a region should be filled first and read afterwards.
 */
namespace Tarrowfell.Ads;

public sealed partial class ObjectAdsCf
{
    /// <summary>
    /// Returns the field by reference, so that one lambda in a table serves for both reading and
    /// writing it.
    /// </summary>
    private delegate ref T FieldOf<T>(ObjectAdsCf config);

    public void loadFromPrefs() => Fill(rule => rule.Load(this));

    /// <summary>
    /// Null leaves this object as it is. The country code stays its own, and the native steps come
    /// from the preferences, through Fill, not from the other region.
    /// </summary>
    public void coppyFromOther(ObjectAdsCf? other)
    {
        if (other is null)
            return;
        Log.Info($"mysdk: object ads coppy {other.countrycode} to {countrycode}");
        Fill(rule => rule.Copy(other, this));
    }

    public void saveAllConfig()
    {
        // The rules left out here are written by the three group saves below; verShowBanner has no
        // rule and is written by hand.
        Save([.. GeneralNumbers, .. Floors]);
        Prefs.SetInt(BannerApiLevelKey, verShowBanner);
        saveBNConfig();
        saveFullConfig();
        saveGiftConfig();
    }

    public void saveBNConfig() => Save(BannerRules);

    /// <summary>
    /// Includes the second tier and LoadStart, which have no save method of their own.
    /// </summary>
    public void saveFullConfig() => Save([.. FullRules, .. SecondTierRules, LoadStart]);

    public void saveGiftConfig() => Save(GiftRules);

    /// <summary>Takes the members that a region's remote object has.</summary>
    public void ReadRegion(Dictionary<string, object?> json)
    {
        Read(RegionRules, json);
        // The current value is the fallback, so a missing member changes nothing. The native step
        // below gets the same effect from an empty text, which its parser ignores.
        verShowBanner = json.Int("Sdk_version_show_banner", verShowBanner);
        parSerStepNative(json.Text("step_show_native", ""));
    }

    public void ReadSecondTier(Dictionary<string, object?> json) => Read(SecondTierRules, json);

    public void ReadFloors(Dictionary<string, object?> json) => Read(Floors, json);

    private void Fill(Action<Rule> take)
    {
        Array.ForEach(AllRules, take);
        parSerStepNative(Prefs.GetString("cf_step_native", AppConfig.DefaultNativeStep));
        // Runs after the rules, when the parsers have filled what they could. One list with a code
        // in it is enough; a text such as "cir:x" leaves both empty and brings in the default. The
        // text field itself is not changed.
        if (bnStepShowCircle.Count + bnStepShowRe.Count == 0)
            parSerStepBN(AppConfig.DefaultBannerStep);
        if (fullStepShowCircle.Count + fullStepShowRe.Count == 0)
            parSerStepFull(AppConfig.DefaultFullStep);
        if (giftStepShowCircle.Count + giftStepShowRe.Count == 0)
            parSerStepGift(AppConfig.DefaultGiftStep);
    }

    private void Save(IEnumerable<Rule> rules)
    {
        foreach (var rule in rules)
            rule.Save(this);
    }

    private void Read(IEnumerable<Rule> rules, Dictionary<string, object?> json)
    {
        // A member that is absent keeps the field's value, which is how a region inherits from the
        // one it was filled from.
        foreach (var rule in rules)
            if (json.TryGetValue(rule.RemoteKey ?? rule.StoredKey, out var value))
                rule.Read(this, value);
    }

    /// <summary>How one field is stored and received. Without a remote key, the stored key serves as both.</summary>
    private abstract record Rule(string StoredKey, string? RemoteKey)
    {
        public abstract void Load(ObjectAdsCf config);

        public abstract void Save(ObjectAdsCf config);

        public abstract void Copy(ObjectAdsCf from, ObjectAdsCf to);

        public abstract void Read(ObjectAdsCf config, object? remote);
    }

    private sealed record Number(
        FieldOf<int> Field,
        string StoredKey,
        int Default,
        string? RemoteKey = null,
        int RemoteUnit = 1,
        int StoredUnit = 1
    ) : Rule(StoredKey, RemoteKey)
    {
        public override void Load(ObjectAdsCf config) =>
            Field(config) = Scaled(Prefs.GetInt(StoredKey, Default), StoredUnit);

        /// <summary>
        /// Whole division drops the remainder: 1500 milliseconds with a unit of 1000 are saved as 1
        /// and load as 1000.
        /// </summary>
        public override void Save(ObjectAdsCf config) => Prefs.SetInt(StoredKey, Field(config) / StoredUnit);

        public override void Copy(ObjectAdsCf from, ObjectAdsCf to) => Field(to) = Field(from);

        /// <summary>
        /// With a unit of 1000, a remote 3000000 would be 3000000000 and is held at 2147483647, the
        /// largest int.
        /// </summary>
        public override void Read(ObjectAdsCf config, object? remote) =>
            Field(config) = Scaled(JsonValues.AsInt(remote), RemoteUnit);

        // A very long gap must not wrap round into none at all.
        private static int Scaled(int value, int unit) => int.CreateSaturating((long)value * unit);
    }

    private sealed record Text(
        FieldOf<string> Field,
        string StoredKey,
        string Default,
        string? RemoteKey,
        Func<ObjectAdsCf, Action<string>>? Parser = null,
        Func<ObjectAdsCf, string>? StoredForm = null
    ) : Rule(StoredKey, RemoteKey)
    {
        public override void Load(ObjectAdsCf config) => Set(config, Prefs.GetString(StoredKey, Default));

        public override void Save(ObjectAdsCf config) =>
            Prefs.SetString(StoredKey, StoredForm?.Invoke(config) ?? Field(config));

        /// <summary>
        /// Goes through Set, so the parser builds new lists for the target and the two regions do
        /// not share them.
        /// </summary>
        public override void Copy(ObjectAdsCf from, ObjectAdsCf to) => Set(to, Field(from));

        public override void Read(ObjectAdsCf config, object? remote) =>
            Set(config, JsonValues.AsText(remote));

        private void Set(ObjectAdsCf config, string text)
        {
            // The field takes the text as received, even where the parser ignores it or puts
            // another step in its place; that text is what a rule without a StoredForm saves.
            Field(config) = text;
            Parser?.Invoke(config)(text);
        }
    }
}
