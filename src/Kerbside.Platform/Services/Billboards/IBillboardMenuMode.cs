namespace Kerbside.Platform.Services.Billboards;

/// <summary>Tells the billboards that a menu covers the scene, so that nobody is counted as seeing them.</summary>
public interface IBillboardMenuMode
{
    void SetMenuMode(bool isCovered);
}
