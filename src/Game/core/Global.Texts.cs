using nimbrel;
using QV.Loader;

/// <summary>Localised texts, amounts and the shared tip.</summary>
public sealed partial class Global
{
    /// <summary>
    /// A text in the player's language. Empty when there is no such row, or the tables are not loaded yet.
    /// </summary>
    public static string GetLanguage(int id)
    {
        if (id < 1)
        {
            Log.Error($"GetLanguage id is not in language:{id}");
            return "";
        }

        return DataManager.Instance.csvData?.GetLanguageByid(id) is { } row
            ? TextIn(row, SystemLanguages.Current)
            : "";
    }

    public static string GetLanguage(int id, string normalValue) =>
        GetLanguage(id) is { Length: > 0 } text ? text : normalValue;

    /// <summary>An amount as it is shown: in thousands, with a K, from a million on.</summary>
    public static string CurrencyScaleConversion(int count) =>
        count < 1_000_000 ? $"{count}" : $"{(count / 1000f).Print()}K";

    /// <summary>The tip that says what the player lacks. It is made on first use in each scene.</summary>
    public static PurchaseTip TipOfNoEnoughCoin()
    {
        if (!NoEnoughCoin.Exists())
            NoEnoughCoin = ResLoaderMgr.Instance.Instantiate(PurchaseTip.TemplatePath);
        return NoEnoughCoin.Require<PurchaseTip>();
    }

    /// <summary>The column of a Language row that a language reads. The languages without one of their own read English.</summary>
    public static string TextIn(LanguageDefine row, SystemLanguage language) => language switch
    {
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => row.cnzh,
        SystemLanguage.ChineseTraditional => row.cntw,
        SystemLanguage.Dutch => row.nl,
        SystemLanguage.Finnish => row.fi,
        SystemLanguage.French => row.fr,
        SystemLanguage.German => row.de,
        SystemLanguage.Hungarian => row.hu,
        SystemLanguage.Indonesian => row.idn,
        SystemLanguage.Italian => row.it,
        SystemLanguage.Japanese => row.jp,
        SystemLanguage.Korean => row.kr,
        SystemLanguage.Norwegian => row.no,
        SystemLanguage.Polish => row.pl,
        SystemLanguage.Portuguese => row.pt,
        SystemLanguage.Romanian => row.ro,
        SystemLanguage.Russian => row.ru,
        SystemLanguage.Slovak => row.sk,
        SystemLanguage.Spanish => row.es,
        SystemLanguage.Swedish => row.se,
        SystemLanguage.Thai => row.th,
        SystemLanguage.Turkish => row.tr,
        SystemLanguage.Vietnamese => row.vi,
        _ => row.en,
    };
}
