namespace Kerbside.Platform.Storage;

/// <summary>A player setting: its name, and the value it has until it is first changed.</summary>
public readonly record struct Setting<T>(string Name, T Default)
{
    public string Key { get; } = "settings_" + Name;
}

/// <summary>Typed settings kept in the preferences. A switch is stored as the text "True" or "False".</summary>
public sealed class Settings(Preferences preferences)
{
    public bool Get(Setting<bool> setting) =>
        bool.TryParse(preferences.GetString(setting.Key), out var on) ? on : setting.Default;

    public float Get(Setting<float> setting) => preferences.GetFloat(setting.Key, setting.Default);

    public void Set(Setting<bool> setting, bool value) => preferences.SetString(setting.Key, value.ToString());

    public void Set(Setting<float> setting, float value) => preferences.SetFloat(setting.Key, value);
}
