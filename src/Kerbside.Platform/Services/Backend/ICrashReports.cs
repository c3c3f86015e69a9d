namespace Kerbside.Platform.Services.Backend;

/// <summary>Notes that go out with a crash report.</summary>
public interface ICrashReports
{
    void SetCustomKey(string key, string value);
}
