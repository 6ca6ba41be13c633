namespace Tarrowfell.Frame;

/// <summary>Guesses a country from a language, and a language from a country.</summary>
public static class CountryCodeUtil
{
    private static readonly Dictionary<string, string> CountryOfLanguage = new()
    {
        ["sq"] = "al",
        ["ps"] = "af",
        ["fa"] = "af",
        ["hy"] = "am",
        ["vi"] = "vn",
        ["ar"] = "ae",
        ["ca"] = "ad",
        ["zh-hans"] = "cn",
    };

    // Where a country has several languages, the first one listed wins.
    private static readonly string[] Locales = """
        en-US en-GB en-AU en-CA en-NZ en-IE en-ZA en-JM en-BZ en-TT en-ZW en-PH en-SG en-NG en-GH en-UG hi-IN te-IN
        ta-IN bn-BD ur-PK ne-NP si-LK dv-MV zh-CN zh-TW zh-HK zh-MO ja-JP ko-KR vi-VN th-TH lo-LA km-KH my-MM id-ID
        ms-MY ms-BN mn-MN kk-KZ ky-KG uz-UZ tg-TJ tk-TM az-AZ hy-AM ka-GE tr-TR fa-IR ps-AF he-IL ar-SA ar-AE ar-BH
        ar-DZ ar-EG ar-IQ ar-JO ar-KW ar-LB ar-LY ar-MA ar-OM ar-QA ar-SY ar-TN ar-YE ar-SD am-ET sw-KE sw-TZ rw-RW
        so-SO fr-FR fr-LU fr-MC fr-SN fr-CI fr-CM fr-CD fr-ML fr-HT de-DE de-AT de-CH de-LI nl-NL nl-BE it-IT it-SM
        es-ES es-MX es-AR es-BO es-CL es-CO es-CR es-CU es-DO es-EC es-GT es-HN es-NI es-PA es-PE es-PR es-PY es-SV
        es-UY es-VE ca-AD pt-BR pt-PT pt-AO pt-MZ ru-RU uk-UA be-BY pl-PL cs-CZ sk-SK hu-HU ro-RO ro-MD bg-BG el-GR
        el-CY sq-AL mk-MK sr-RS sr-ME bs-BA hr-HR sl-SI mt-MT da-DK nb-NO sv-SE fi-FI is-IS fo-FO kl-GL et-EE lv-LV
        lt-LT
        """.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    public static string convertToCountryCode(string code) =>
        CountryOfLanguage.GetValueOrDefault(code.ToLowerInvariant(), code.ToLowerInvariant());

    public static string getLanguageCodeFromCountryCode(string countryCode)
    {
        var region = "-" + countryCode.ToUpperInvariant();
        var language =
            Array.Find(Locales, locale => locale.EndsWith(region, StringComparison.Ordinal))?.Split('-')[0]
            ?? "default";
        Log.Info($"mysdk: getLanguageCodeFromCountryCode countryCode={countryCode}, re={language}");
        return language;
    }
}
