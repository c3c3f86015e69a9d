/*
 * Offers a rewarded video when the hearts have run out, and adds the heart in the callback given
 * to the video.
 */
namespace Kerbside.Game.Ui.Offers;

/// <summary>A video for one more heart.</summary>
public sealed class PopupWatchVideoForHeartController : PopupBaseController
{
    public required Label txtQuantity;

    /// <summary>
    /// Kept for display only, so that Refresh can write the text again; the grant does not read it.
    /// </summary>
    int quantity;

    public void Show(int quantity)
    {
        Show(null);
        this.quantity = quantity;
        Refresh();
        ApplicationController.Instance.LogEvent("out_of_heart_screen");
    }

    public void Refresh() => txtQuantity.Text = Terms.Format("UI/Count X", quantity);

    public void OnWatchVideoClicked() => ZAZaviveDarAduzaro.Instance.ShowRewardedVideo(GrantHeart, "out_of_heart");

    void GrantHeart()
    {
        DataManager.Instance.energyData.energy++;
        OnCloseClicked();
    }
}
