namespace Kerbside.Dev.Driving;

// How the outside services behave.
public sealed partial record GameOptions
{
    /// <summary>The answer already given to the consent question. None shows the dialog, as on a real first launch.</summary>
    public bool? Consent { get; init; } = true;

    /// <summary>The text of remote-config.json.</summary>
    public string? RemoteConfig { get; init; }

    /// <summary>What goes wrong from the launch on. <see cref="GameDriver.Faults"/> changes it later.</summary>
    public ServiceFault Faults { get; init; }
}
