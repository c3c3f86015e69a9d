/*
 * Builds the settings popup, where sound and vibration are switched, the language is stepped back
 * or forward, and the privacy choices are opened. Build first makes the controller with the
 * widgets it has to reach later, then lays out those same objects in a dialog whose buttons call
 * the controller's handlers, and last binds the two.
 */
namespace Kerbside.Content.Screens.Popups;

static class SettingsDialog
{
    public static PopupSettingController Build()
    {
        var settings = new PopupSettingController
        {
            muteImg = Theme.Picture(Icons.Slash, 150).Named("Off"),
            disableVibrationImg = Theme.Picture(Icons.Slash, 150).Named("Off"),
            txtcurrentLanguge = Theme.Heading(width: 440).Named("Language"),
            btnEditConsent = Theme.SmallButton("UI/Privacy choices", color: Palette.Blue, icon: Icons.Shield).Sized(620, 112),
        };
        return Theme.Dialog(
            "UI/Settings",
            Theme.Row(
                Switch("Sound", Icons.Sound, settings.muteImg, settings.OnSoundClick),
                Switch("Vibration", Icons.Vibration, settings.disableVibrationImg, settings.OnVibrationClick)),
            Theme.Well(Theme.ContentWidth, 230).With(
                Theme.Body("UI/Language", width: 680, lines: 1).At(0, 68),
                Theme.Row(
                    Theme.IconButton("PreviousLanguage", Icons.ChevronLeft, settings.OnPreviousClick, side: 108),
                    settings.txtcurrentLanguge,
                    Theme.IconButton("NextLanguage", Icons.ChevronRight, settings.OnNextClick, side: 108)).At(0, -34)),
            settings.btnEditConsent.OnClick(settings.OnButtonEditConsentClicked)).Closable().Bind(settings);
    }

    /// <summary>
    /// The name serves twice, as the button's name and in its label's term, so "Sound" needs a term
    /// "UI/Sound". Two wells of this width with one spacing between them fill the content width.
    /// </summary>
    static Widget Switch(string name, Sprite icon, Widget offMark, Action onClick) =>
        Theme.Well((Theme.ContentWidth - Theme.Spacing) / 2, 300).With(
            Theme.Body($"UI/{name}", width: 330, lines: 1).At(0, 103),
            Theme.IconButton(name, icon, onClick, Palette.Teal, side: 180).At(0, -34).With(offMark.At(0, 6)));
}
