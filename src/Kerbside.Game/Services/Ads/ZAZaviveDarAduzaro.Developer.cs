namespace Kerbside.Game.Services.Ads;

// Operations for a developer's buttons; the game calls none of them.
public sealed partial class ZAZaviveDarAduzaro
{
    const string MediationTestSuiteClassName = "com.kerbside.ads.MediationTestSuite";

    /// <summary>The ad network's id for the game, which only its test suite needs.</summary>
    public string? admobAppId = "placeholder0000000000000000~0000000000";

    /// <summary>Developer tool: nothing in the game calls it.</summary>
    public static int getSDKInt() => Device.ApiLevel;

    /// <summary>Developer tool: nothing in the game calls it.</summary>
    public static IEnumerable<Wait> WaitForRemoteConfigInited(Action onFinished) => FirebaseInit.WaitForRemoteConfig(onFinished);

    /// <summary>Developer tool: nothing in the game calls it.</summary>
    public void ShowTestSuit()
    {
        var bridge = World.Current.Get<IPluginBridge>();
        var activity = bridge.CurrentActivity;
        bridge.RunOnUiThread(() =>
        {
            if (string.IsNullOrEmpty(admobAppId))
            {
                bridge.CallStatic(MediationTestSuiteClassName, "launch", activity);
                return;
            }

            Log.Info("Show test suite");
            bridge.CallStatic(MediationTestSuiteClassName, "launch", activity, admobAppId);
        });
    }
}
