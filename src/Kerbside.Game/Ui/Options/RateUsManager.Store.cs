/*
 * Sends a player who gave the top rating on to a store review. RateApp picks between the in-app
 * review, run as a routine across frames, and the store page, which also serves when the review
 * request fails. The flag isInAppReview is shared with the rest of the class and stays set until
 * the next Show.
 */
namespace Kerbside.Game.Ui.Options;

// Handing a five-star rating on to the store.
public sealed partial class RateUsManager
{
    const int LastApiLevelWithoutReviews = 20;

    public string iosAppId = "";

    bool isInAppReview;

    public static string ANDROIDURL => $"market://details?id={reviewManager.ApplicationId}";

    /// <summary>Dormant: nothing calls it.</summary>
    public string iOSURL => $"itms-apps://itunes.apple.com/app/id{iosAppId}";

    static IAppStore reviewManager => World.Current.Get<IAppStore>();

    public static int getSDKInt() => World.Current.Get<IDeviceInfo>().ApiLevel;

    public void RateApp()
    {
        // Set first: from here on submitting is ignored and leaving no longer counts as a refusal.
        isInAppReview = true;
        // Level 20 still gets the store page, level 21 the in-app review.
        if (getSDKInt() > LastApiLevelWithoutReviews)
        {
            Run(ReviewInApp());
        }
        else
        {
            OpenStorePage();
        }

        // Stored at once, without waiting for the review routine to end.
        DontRateAgain();
    }

    IEnumerable<Wait> ReviewInApp()
    {
        var request = reviewManager.RequestReviewFlow();
        yield return Wait.Until(() => request.IsCompleted);
        if (request.Result != ReviewError.NoError)
        {
            OpenStorePage();
            Log.Info($"Request Flow Error: {request.Result}");
            yield break;
        }

        var launch = reviewManager.LaunchReviewFlow();
        yield return Wait.Until(() => launch.IsCompleted);
        Hide();
        var succeeded = launch.Result == ReviewError.NoError;
        Log.Info(succeeded ? "Launch Review Flow Success" : $"Launch Review Flow Error: {launch.Result}");
    }

    void OpenStorePage()
    {
        reviewManager.OpenPage(ANDROIDURL);
        Hide();
    }
}
