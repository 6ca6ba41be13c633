/*
 * Checks how the language is selected, how texts are formatted and whether the translation tables
 * fit together. The language setting and locale are given before the game starts, and labels are
 * then expected to follow later changes. The table test reads the JSON files directly and compares
 * each with the default table, so a missing key or glyph is found without opening a view.
 */
using System.Text.RegularExpressions;

namespace Tarrowfell.Tests.Frame;

public sealed class LanguageTests
{
    /// <summary>
    /// Without a choice the system locale decides, and French, which has no table here, gets
    /// English. A stored choice wins over the locale. One that names no language, such as a path,
    /// gives English even on a Vietnamese system. Only the Vietnamese row swaps the font.
    /// </summary>
    [Theory]
    [InlineData("vi-VN", null, "Đánh giá", true)]
    [InlineData("zh-TW", null, "评分", false)]
    [InlineData("fr-FR", null, "Rate", false)]
    [InlineData("vi-VN", "../SaveGameData", "Rate", false)]
    [InlineData("en-US", "zh", "评分", false)]
    public void The_language_is_the_chosen_one_or_the_system_s(
        string locale,
        string? choice,
        string text,
        bool swapsFont
    )
    {
        using var game = new GameDriver(
            new() { Locale = locale, Prepare = () => Prefs.SetString("mem_set_lang", choice ?? "default") }
        );
        Assert.Equal(
            (text, swapsFont),
            (MutilLanguage.getStringWithKey("Rate_button"), MutilLanguage.Instance().isChangeFont)
        );
    }

    /// <summary>
    /// FirstCap raises the first letter and keeps the rest, giving HELLO, while FirstCapOnly also
    /// lowers the rest, giving Hello. With F_Array the single number 1.5 leaves the placeholder
    /// unfilled.
    /// </summary>
    [Theory]
    [InlineData(StateCapText.None, FormatText.None, "hELLO {0}")]
    [InlineData(StateCapText.FirstCap, FormatText.F_Float, "HELLO 1.5")]
    [InlineData(StateCapText.FirstCapOnly, FormatText.F_String, "Hello 1.5")]
    [InlineData(StateCapText.AllLow, FormatText.F_Array, "hello {0}")]
    public void A_text_is_formatted_then_capitalised(StateCapText cap, FormatText format, string expected) =>
        Assert.Equal(
            expected,
            MutilLanguage.getStringWithKey(
                "k",
                new Dictionary<string, string> { ["k"] = "hELLO {0}" },
                cap,
                format,
                1.5f
            )
        );

    [Fact]
    public void A_label_follows_a_new_language_and_keeps_its_text_when_formatting_fails()
    {
        using var game = new GameDriver();
        var label = Ui.Body().Key("Rate_button");
        Scene.Game.Add(Ui.Canvas("Test", 0, label));
        game.Frame();
        MutilLanguage.Instance().setLang("zh");
        // This text needs a value and gets none, so formatting fails. The label must keep its
        // Chinese text, and the error may only reach the log.
        label.SetFormatted("Loading_with_dot");
        Assert.Equal("评分", label.Text);
        Assert.Contains(game.LogLines, line => line.StartsWith("mysdk: ex=", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("default")]
    [InlineData("vi")]
    [InlineData("zh")]
    public void Every_table_has_every_key_with_the_same_placeholders_and_real_glyphs(string code)
    {
        var (english, table) = (Table("default"), Table(code));
        Assert.Equal(english.Keys.Order(), table.Keys.Order());
        // Placeholders are sorted before the comparison, so a translation may change their order
        // but not drop or add one.
        Assert.All(table, entry => Assert.Equal(Placeholders(english[entry.Key]), Placeholders(entry.Value)));
        // Adds a few Chinese characters to those of the table, so they are checked in each run.
        // Line breaks are exempt below because they need no glyph.
        var characters = string.Concat(table.Values.Append("无广告.请再试一次")).Distinct();
        Assert.DoesNotContain(
            characters,
            character => character != '\n' && Fonts.Advance(FontFace.Bold, character) is null
        );

        static Dictionary<string, string> Table(string code) =>
            Assets.Read<Dictionary<string, string>>($"text/Langs/{code}.json");

        static IEnumerable<string> Placeholders(string text) =>
            Regex.Matches(text, @"\{\d").Select(match => match.Value).Order();
    }
}
