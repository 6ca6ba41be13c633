namespace Tarrowfell.Workbench;

/// <summary>What the player is busy with when the game is asked to end, how it is asked, and whether it has sound.</summary>
internal sealed record Quit(Errand Errand, QuitWay Way, bool HasSound)
{
    public override string ToString() => $"{Errand.Name}, {Way.Name}, {(HasSound ? "sound" : "silent")}";
}
