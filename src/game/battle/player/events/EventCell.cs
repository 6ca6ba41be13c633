namespace Tarrowfell.Battle;

/// <summary>What one animation event does for one hero: the sound clip it picks (0 for none) and its steps.</summary>
internal sealed record EventCell(int Clip, Action<Blow> Strike);
