using System.Globalization;

namespace Kerbside.Game.Services.Billboards;

/// <summary>The part of the billboards, from 0 to 1, that remote configuration gives to the first service.</summary>
internal static class BillboardShare
{
    public static float Read()
    {
        var share = FirebaseInit.GetShare(FireBaseRemoteConfigKey.kAdvertyAnzuRatio);
        Log.Error("AvertyRate = " + share.ToString(CultureInfo.InvariantCulture));
        return share;
    }
}
