namespace Tarrowfell.Frame;

/// <summary>The heroes' own sounds, one row a hero, in the order of <see cref="HeroIds"/>.</summary>
public sealed record AudioCharacter(ClipCharacter[] clipCharacters);

/// <summary>The names of one hero's attack and skill sounds.</summary>
public sealed record ClipCharacter(string[] ClipsAttack, string[] ClipsSkill);
