/*
 * Compiles a written clip into curves, waves and events whose channels are indices into the rig's
 * pose array. Read first turns each key into final channel values by expanding its named poses and
 * applying its terms to the rest pose, then regroups those values by channel and scales their
 * times by the clip's speed. The bones and rest pose must come from the same BoneReader, because
 * they share one index order. Keys and waves for removed bones are dropped, while unknown names
 * throw.
 */
using System.Text.Json.Nodes;

namespace Tarrowfell.Engine;

/// <summary>Turns a rig file's poses and keys into one curve for each animated channel.</summary>
internal sealed class ClipReader(RigSource source, Bone[] bones, float[] rest)
{
    /// <summary>
    /// Values maps a pose index to the finished value, with the resting one already applied.
    /// </summary>
    private sealed record Key(
        float Time,
        Dictionary<int, float> Values,
        bool IsPose,
        Approach Approach,
        string[] Events
    );

    public Clip Read(string name, ClipSource written)
    {
        // A clip with "like" takes its keys, waves, length and default ease from the other clip.
        // Only its own speed and mix count.
        var clip = written.Like is { } like ? Original(like) : written;
        var keys = clip
            .Keys.Select(key => ReadKey(key.Key, key.Value, clip))
            .OrderBy(key => key.Time)
            .ToList();
        float lastKey = keys.Count > 0 ? keys[^1].Time : 0;
        float length = clip.Length ?? lastKey;
        // Without a written length the last key sets it, so a lone key at 0 needs one.
        if (length <= 0 || length < lastKey || written.Speed <= 0)
            throw new FormatException("it needs a length above 0 that covers all its keys");

        // Both speeds multiply: speed 2 on top of an original at 1.5 gives a pace of 1/3, and a
        // length of 0.6 lasts 0.2 seconds.
        float pace = 1 / (written.Speed * (written.Like is null ? 1 : clip.Speed));
        var posed = keys.Where(key => key.IsPose).SelectMany(key => key.Values.Keys).ToHashSet();
        var curves = keys.SelectMany(key => key.Values.Keys)
            .Distinct()
            .Select(channel => ReadCurve(channel, keys, posed.Contains(channel), pace));
        var events = keys.SelectMany(key =>
            key.Events.Select(eventName => new ClipEvent(eventName, key.Time * pace))
        );
        // Waves need no pace, because Clip.Sample counts their cycles against the clip's whole
        // duration.
        var waves = clip.Waves.SelectMany(wave => ReadWaves(wave.Key, wave.Value));
        return new Clip(
            name,
            length * pace,
            written.Mix ?? clip.Mix ?? source.Mix,
            [.. events],
            [.. curves],
            [.. waves]
        );
    }

    /// <summary>
    /// The original may not have a "like" itself, so one lookup is enough and no loop can form.
    /// </summary>
    private ClipSource Original(string name) =>
        source.Clips.GetValueOrDefault(name) is { Like: null } clip
            ? clip
            : throw new FormatException($"\"like\" must name a clip with keys of its own, not \"{name}\"");

    private Curve ReadCurve(int channel, List<Key> keys, bool posed, float pace)
    {
        // A pose key describes the whole figure: a channel that it leaves out returns to rest
        // there, if some pose key moves that channel. Other keys add no point for channels that
        // they omit.
        var points = keys.Where(key => key.Values.ContainsKey(channel) || (posed && key.IsPose))
            .Select(key => new CurveKey(
                key.Time * pace,
                key.Values.GetValueOrDefault(channel, rest[channel]),
                key.Approach
            ))
            .ToList();
        // Curve expects a key at time 0. The approach of a first key is never read, so the default
        // will do.
        if (points[0].Time > 0)
            points.Insert(0, new CurveKey(0, rest[channel], default));
        return new Curve(channel, [.. points]);
    }

    private Key ReadKey(string time, JsonNode written, ClipSource clip)
    {
        var key = written as JsonObject ?? new JsonObject { ["pose"] = written.GetValue<string>() };
        var values = new Dictionary<int, float>();
        Collect(key, values, []);
        var approach = ReadApproach(key["ease"]?.GetValue<string>() ?? clip.Ease);
        return new Key(
            Terms.Number(time),
            values,
            key.ContainsKey("pose"),
            approach,
            RigSource.Words(key["event"])
        );
    }

    /// <summary>
    /// Included poses go in first, so later poses replace earlier ones and the terms written here
    /// replace both.
    /// </summary>
    private void Collect(JsonObject pose, Dictionary<int, float> values, string[] within)
    {
        foreach (string name in RigSource.Words(pose["pose"]))
        {
            if (within.Contains(name) || !source.Poses.TryGetValue(name, out var inner))
                throw new FormatException($"the pose \"{name}\" is missing or includes itself");
            Collect(inner, values, [.. within, name]);
        }
        foreach (var (name, terms) in pose)
        {
            if (name is "pose" or "ease" or "event" || FindBone(name) is not { } bone)
                continue;
            foreach (var (letter, value) in Terms.Parse(terms))
            foreach (var channel in Terms.ChannelsOf(letter))
            {
                int index = Channels.Of(bone, channel);
                // Each value starts from rest rather than from the value it replaces: with a rest
                // of 10, "r30" in a pose and then "r5" here gives 15, not 45.
                values[index] = Terms.Apply(channel, rest[index], value);
            }
        }
    }

    private IEnumerable<Wave> ReadWaves(string boneName, string written)
    {
        if (FindBone(boneName) is not { } bone)
            return [];
        // "n" and "p" are settings, not channels: "r4 n2 p0.25" swings 4 degrees, twice per clip,
        // a quarter cycle late. Sizes are added even to scales.
        var terms = Terms.Parse(written).ToDictionary();
        float cycles = terms.Remove("n", out float n) ? n : 1;
        terms.Remove("p", out float lag);
        return from term in terms
            from channel in Terms.ChannelsOf(term.Key)
            select new Wave(Channels.Of(bone, channel), term.Value, cycles, lag);
    }

    /// <summary>Null for a bone that this rig has removed: the inherited keys for it are dropped.</summary>
    private int? FindBone(string name)
    {
        if (!source.Bones.ContainsKey(name))
            throw new FormatException($"there is no bone \"{name}\"");
        int index = Array.FindIndex(bones, bone => bone.Name == name);
        return index < 0 ? null : index;
    }

    private static Approach ReadApproach(string name) =>
        name switch
        {
            "spline" => new(Ease.Linear, Spline: true),
            _ when Enum.TryParse(name, ignoreCase: true, out Ease ease) => new(ease),
            _ => throw new FormatException($"\"{name}\" is not an easing"),
        };
}
