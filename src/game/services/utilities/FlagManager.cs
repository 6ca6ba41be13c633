namespace Tarrowfell.Services;

/// <summary>Finds the flag of a country.</summary>
public sealed class FlagManager
{
    public IReadOnlyList<string> listFlagSuport { get; } =
        "br cn de eg es fr gb id in it ja kr mx my pe ru th tr us vn".Split(' ');

    public static FlagManager Instance() => PerRun.State<FlagManager>();

    public Sprite? getFlagSprite(string? countryCode, string defaultcode) =>
        Sprite.Find($"Flags/{countryCode}") ?? Sprite.Find($"Flags/{defaultcode}");

    /// <summary>The engine has one kind of picture, so a flag's texture is its sprite.</summary>
    public Sprite? getFlagTexture(string? countryCode, string defaultcode) =>
        getFlagSprite(countryCode, defaultcode);

    public bool hasFlag(string? contrycode) => listFlagSuport.Contains(contrycode);

    public string getRanDomFlagSuport() => Rng.Pick(listFlagSuport);
}
