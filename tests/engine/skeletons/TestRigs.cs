/*
 * Builds a small rig for tests from JSON held in memory: a base leg, and an heir that extends it.
 */
namespace Tarrowfell.Tests.Engine;

/// <summary>A leg with a foot on a target, and the means to extend it.</summary>
internal static class TestRigs
{
    private const string Leg = """
        {
          "mix": 0.2,
          "bones": {
            "foot": { "parent": "shin", "at": "y50", "ik": "step" },
            "shin": { "parent": "hip", "at": "y50" },
            "hip": { "at": "y-80" },
            "step": {}
          },
          "poses": { "low": { "hip": "y20" } },
          "clips": {
            "Stand": { "length": 1 },
            "Squat": { "ease": "linear", "keys": { "0": { "event": "start" }, "0.5": { "pose": "low", "event": "hit" }, "1": { "event": "end" } } }
          }
        }
        """;

    /// <summary>
    /// The members are pasted into the heir's JSON as they stand, so they must be valid JSON
    /// members. The leg is served only for its own path; any other name gets the heir.
    /// </summary>
    public static Rig Extend(string members = "\"scale\": 1") =>
        Rig.Parse("heir", file => file == "rigs/leg.json" ? Leg : $$"""{ "extends": "leg", {{members}} }""");
}
