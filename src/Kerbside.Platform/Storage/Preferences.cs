namespace Kerbside.Platform.Storage;

/// <summary>
/// Numbers and texts by key. Changes live in memory until <see cref="Flush"/> writes them to one flat JSON object.
/// A key that is missing, or holds another kind of value, reads as the fallback.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "prefs.json";

    readonly SafeFile file;
    readonly Dictionary<string, object> values;

    public Preferences(IDataFolder folder)
    {
        file = new SafeFile(folder, FileName);
        values = file.Load(PreferencesFormat.Read) ?? [];
    }

    /// <summary>Raised just before each flush: the last chance to store a value that changes all the time.</summary>
    public event Action? Flushing;

    /// <summary>Whether stored values could not be read, so that a missing key need not mean a first launch.</summary>
    public bool WasDamaged => file.WasDamaged;

    public int GetInt(string key, int fallback = 0) =>
        GetLong(key, fallback) is >= int.MinValue and <= int.MaxValue and var number ? (int)number : fallback;

    public long GetLong(string key, long fallback = 0) => values.GetValueOrDefault(key) as long? ?? fallback;

    public float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) switch
    {
        long whole => whole,
        double number when float.IsFinite((float)number) => (float)number,
        _ => fallback,
    };

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>
    /// The record stored as text under a key, or null. When <paramref name="parse"/> refuses the text with a
    /// <see cref="FormatException"/>, the file is set aside and the key takes its value from the last good copy.
    /// When the copy is refused too, <paramref name="salvage"/> may still make what it can of the file's text, and
    /// then of the copy's.
    /// </summary>
    public T? GetRecord<T>(string key, Func<string, T> parse, Func<string, T>? salvage = null) where T : class
    {
        T Parse(object? stored) => parse(stored as string ?? throw new FormatException("No text is stored under it."));

        T? Salvage(object? stored)
        {
            try
            {
                return salvage != null && stored is string text ? salvage(text) : null;
            }
            catch (FormatException)
            {
                return null;
            }
        }

        if (!values.TryGetValue(key, out var value) && !WasLost(key))
        {
            return null;
        }

        try
        {
            return Parse(value);
        }
        catch (FormatException error)
        {
            values.Remove(key);
            object? copy = null;
            return file.Recover($"\"{key}\": {error.Message}", bytes =>
            {
                copy = PreferencesFormat.Read(bytes).GetValueOrDefault(key);
                var record = Parse(copy);
                values[key] = copy!;
                return record;
            }) ?? Salvage(value) ?? Salvage(copy);
        }
    }

    public void SetInt(string key, int value) => SetLong(key, value);

    public void SetLong(string key, long value) => values[key] = value;

    public void SetFloat(string key, float value) => values[key] = float.IsFinite(value) ? value : 0.0;

    public void SetString(string key, string value) => values[key] = value;

    public void DeleteAll() => values.Clear();

    /// <summary>Answers false when the file could not be written; the values stay, and the next flush tries again.</summary>
    public bool Flush()
    {
        Flushing?.Invoke();
        return file.Save(PreferencesFormat.Write(values));
    }

    /// <summary>The copy is written along with the file, so a key that only the copy has was lost to damage.</summary>
    bool WasLost(string key) => file.PeekCopy(PreferencesFormat.Read)?.ContainsKey(key) == true;
}
