namespace Kerbside.Platform.Services.Backend;

/// <summary>The whole of what the service speaks; the offline services read only part of it.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableMissing,
    UnavailableOther,
}

/// <summary>The mobile backend's start-up. Its answers come on a background thread.</summary>
public interface IBackend
{
    void CheckDependencies(Action<DependencyStatus> answer);

    /// <summary>Creates the backend's application object, which its other services need.</summary>
    void CreateApplication();

    /// <summary>Asks for the token of this installation; <paramref name="arrived"/> runs only on success.</summary>
    void RequestInstallationToken(Action<string> arrived);
}
