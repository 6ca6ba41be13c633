namespace Tarrowfell.Battle;

// The best difficulty passed on each campaign level, and what a win is worth.
public sealed partial class LevelManager
{
    private const string PassesKey = "diff_pass_level";

    /// <summary>One digit a level; the first is a placeholder, so that level n is character n.</summary>
    private string diffPassLevelData = "0";
    private int starCount;

    public int DiffPassedLevel(int lvl) =>
        lvl >= 0 && lvl < diffPassLevelData.Length ? Stars(diffPassLevelData[lvl]) : 0;

    public void SetDiffPassedLevel(int lvl, int diff)
    {
        var before = DiffPassedLevel(lvl);
        if (lvl >= diffPassLevelData.Length || before < diff)
        {
            var passes = diffPassLevelData.PadRight(lvl + 1, '0');
            diffPassLevelData = $"{passes[..lvl]}{diff}{passes[(lvl + 1)..]}";
            starCount += diff - before;
        }
        Prefs.SetString(PassesKey, diffPassLevelData);
    }

    /// <summary>The stars of levels <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public int SumStar(int min, int max) =>
        (min, max) == (0, MaxLevel)
            ? starCount
            : Enumerable.Range(min, Math.Max(0, max - min + 1)).Sum(DiffPassedLevel);

    /// <summary>Gold is the same on every difficulty.</summary>
    public int GetGoldWin(int lvl, int dff) => lvl * 30 + 200;

    /// <summary>A first pass on a difficulty pays in full, a repeat a quarter.</summary>
    public int GetGemWin(int lvl, int dff)
    {
        var full = (ELevelDiff)dff switch
        {
            ELevelDiff.HARD => 20,
            ELevelDiff.NORMAL => 15,
            _ => 10,
        };
        return lvl >= CampaignLevel || DiffPassedLevel(lvl) < dff ? full : full >> 2;
    }

    protected override void Start()
    {
        if (CampaignLevel is < 1 or > MaxLevel)
            GameRes.SetLevel(Level_type.Normal, Math.Clamp(CampaignLevel, 1, MaxLevel));

        // Progress from before passes were recorded counts as passed on easy.
        if (!Prefs.HasKey(PassesKey) && CampaignLevel >= 2)
            Prefs.SetString(PassesKey, "0".PadRight(CampaignLevel, '1'));
        diffPassLevelData = Prefs.GetString(PassesKey, "0");
        starCount = diffPassLevelData.Sum(Stars);
    }

    private static int Stars(char digit) => Math.Min(digit & 0xF, (int)ELevelDiff.HARD);
}
