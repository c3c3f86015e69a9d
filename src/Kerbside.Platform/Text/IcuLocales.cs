using System.Text;

namespace Kerbside.Platform.Text;

/// <summary>ICU's names for the languages of <see cref="Languages"/>, as the C strings that its functions take.</summary>
static class IcuLocales
{
    const string Arabic = "ar";
    const string Japanese = "ja";

    /// <summary>Japanese lines break between phrases where ICU knows how.</summary>
    public static byte[] ForLines(string language) => Terminated(language == Japanese ? "ja@lw=phrase" : Name(language));

    /// <summary>Chinese lines break only between the words that ICU's dictionary finds.</summary>
    public static bool KeepsWordsWhole(string language) => language is "zh" or "zh-CN";

    public static byte[] ForWords(string language) => Terminated(Name(language));

    /// <summary>Arabic keeps the digits that the rest of the game shows, among them clock times and prices.</summary>
    public static byte[] ForNumbers(string language) => Terminated(language == Arabic ? "ar@numbers=latn" : Name(language));

    static string Name(string language) => language switch
    {
        "zh-CN" => "zh_Hans_CN",
        "zh" => "zh_Hant_TW",
        _ => language,
    };

    static byte[] Terminated(string name) => Encoding.ASCII.GetBytes(name + '\0');
}
