namespace Tarrowfell.Meta;

/// <summary>The row of one tier of an achievement.</summary>
public sealed class AchievementObj : QuestRow
{
    protected override string Source => "achievement";
}
