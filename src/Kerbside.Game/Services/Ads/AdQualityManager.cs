namespace Kerbside.Game.Services.Ads;

/// <summary>Starts the service that watches the quality of the mediated ads. It waits for nothing.</summary>
public sealed class AdQualityManager : Component
{
    public string adQualityAndroid = "00000000a";

    protected override void OnCreate()
    {
        var settings = new AdQualitySettings(World.Current.Get<IDeviceInfo>().UniqueId, ServiceLogLevel.Information);
        var adQuality = World.Current.Get<IAdQuality>();
        adQuality.SetUserConsent(true);
        adQuality.Start(adQualityAndroid, settings);
    }
}
