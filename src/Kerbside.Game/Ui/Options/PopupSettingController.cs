/*
 * Lets the player change sound, vibration and language and reach the consent form. Each change is
 * written straight to its owner, such as GameAudioController or Terms, and Refresh then reads
 * every display back from there. A setting changed elsewhere while the popup is open therefore
 * needs a call to Refresh.
 */
namespace Kerbside.Game.Ui.Options;

/// <summary>Sound, vibration, language and consent. It keeps nothing: each display is read back from its owner.</summary>
public sealed class PopupSettingController : PopupBaseController
{
    const float FullVolume = 100;
    const float AudibleVolume = 0.5f;

    /// <summary>
    /// Refresh looks the current language up here by its code, and a missing key would throw, so a
    /// language added to Languages.Codes needs an entry too.
    /// </summary>
    static readonly IReadOnlyDictionary<string, string> codeAndLanguageName = new Dictionary<string, string>
    {
        ["ar"] = "العربية",
        ["vi"] = "Tiếng Việt",
        ["en"] = "English",
        ["fr"] = "Français",
        ["it"] = "Italiano",
        ["ko"] = "한국어",
        ["zh-CN"] = "简体中文",
        ["pt"] = "Português",
        ["es"] = "Español",
        ["id"] = "Bahasa Indonesia",
        ["th"] = "ไทย",
        ["zh"] = "中文",
        ["ja"] = "日本語",
        ["ru"] = "Русский",
        ["de"] = "Deutsch",
        ["tr"] = "Türkçe",
    };

    /// <summary>Each language's name for itself, as the language button shows it whatever the current language.</summary>
    public static IReadOnlyDictionary<string, string> LanguageNames => codeAndLanguageName;

    public required Widget muteImg;
    public required Widget disableVibrationImg;
    public required Button btnEditConsent;
    public required Label txtcurrentLanguge;

    static IReadOnlyList<string> languageCodes => Languages.Codes;

    public void Show()
    {
        Show(null);
        Refresh();
        ApplicationController.Instance.LogEvent("setting_screen");
    }

    public void Refresh()
    {
        muteImg.Active = GameAudioController.Volume < AudibleVolume;
        disableVibrationImg.Active = !GameAudioController.VibrationEnabled;
        btnEditConsent.Active = OguryChoiceInit.Instance.IsEditAvailable();

        // Without a font for the language, its own name could not be drawn either.
        var code = Terms.Language;
        txtcurrentLanguge.Text = Terms.Current.ShownLanguage == code ? codeAndLanguageName[code] : code;
    }

    public void OnSoundClick()
    {
        // Sound is either off or full: any volume above 0 goes to 0, and 0 goes to 100. The click
        // is played after the change, so that switching the sound on is heard at once.
        GameAudioController.Volume = GameAudioController.Volume > 0 ? 0 : FullVolume;
        GameAudioController.PlayButtonAudio();
        Refresh();
    }

    public void OnVibrationClick()
    {
        GameAudioController.PlayButtonAudio();
        GameAudioController.VibrationEnabled = !GameAudioController.VibrationEnabled;
        Refresh();
    }

    public void OnNextClick() => StepLanguage(1);

    public void OnPreviousClick() => StepLanguage(-1);

    public void OnButtonEditConsentClicked() => OguryChoiceInit.Instance.EditConsent();

    void StepLanguage(int step)
    {
        var position = languageCodes.ToList().IndexOf(Terms.Language);
        // Adding the count before the remainder keeps the index from going negative. With 5
        // languages, a step back from 0 gives (0 - 1 + 5) % 5 = 4, and a step on from 4 gives 10 %
        // 5 = 0. A current language not in the list has position -1, so a step on leads to the
        // first.
        Terms.Language = languageCodes[(position + step + languageCodes.Count) % languageCodes.Count];
        Refresh();
    }
}
