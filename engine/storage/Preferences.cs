namespace Velmora.Engine;

/// <summary>
/// Stored integers, floats and texts by key. They live in memory; a snapshot taken between frames
/// is written off the main thread, so values that change together are never saved apart.
/// </summary>
public static class Preferences
{
    private const int FramesBetweenSaves = Time.FramesPerSecond / 2;

    private static readonly PreferenceFile File = new();
    private static PreferenceValues _values = new();
    private static bool _hasChanges;
    private static bool _mustSaveThisFrame;
    private static long _lastSaveFrame;

    public static bool Has(string key) => _values.Ints.ContainsKey(key) || _values.Floats.ContainsKey(key) || _values.Texts.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => _values.Ints.TryGetValue(key, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => _values.Floats.TryGetValue(key, out var value) ? value : fallback;

    public static string GetText(string key, string fallback = "") => _values.Texts.TryGetValue(key, out var value) ? value : fallback;

    /// <summary>Reads an integer that cannot lie outside a range. One that does is rejected, and the nearest that can be is stored.</summary>
    public static int GetIntWithin(string key, int least, int most, int fallback = 0)
    {
        if (!_values.Ints.TryGetValue(key, out var value))
            return fallback;
        if (value >= least && value <= most)
            return value;

        Reject(key);
        return _values.Ints[key] = Math.Clamp(value, least, most);
    }

    /// <summary>Reads a float that cannot lie outside a range. One that does is rejected.</summary>
    public static float GetFloatWithin(string key, float least, float most, float fallback = 0)
    {
        if (!_values.Floats.TryGetValue(key, out var value))
            return fallback;
        if (value >= least && value <= most)
            return value;

        Reject(key);
        return fallback;
    }

    /// <summary>Deletes a stored value that cannot be right, if there is one. The file that held it is kept as a bad one.</summary>
    public static void Reject(string key)
    {
        if (!Has(key))
            return;

        Log.Warning($"The saved value of {key} cannot be right and is replaced.");
        File.KeepAsRead();
        Delete(key);
    }

    public static void SetInt(string key, int value) => Set(_values.Ints, key, value);

    /// <summary>Stores a float; one that is not finite, which the file cannot hold, is stored as 0.</summary>
    public static void SetFloat(string key, float value) => Set(_values.Floats, key, float.IsFinite(value) ? value : 0);

    public static void SetText(string key, string value) => Set(_values.Texts, key, value);

    public static void Delete(string key) => _hasChanges |= _values.Ints.Remove(key) | _values.Floats.Remove(key) | _values.Texts.Remove(key);

    /// <summary>Writes any changes and waits until they are on disk. For hosts, between frames.</summary>
    public static void Save()
    {
        File.AwaitWrite();
        if (_hasChanges || File.IsBehind)
            BeginSave();
        File.AwaitWrite();
    }

    internal static void Load() => _values = File.Read();

    internal static void SaveAtEndOfFrame() => _mustSaveThisFrame = true;

    internal static void SaveIfDue()
    {
        if (_mustSaveThisFrame)
            Save();
        else if ((_hasChanges || File.IsBehind) && !File.IsWriting && Time.Frame - _lastSaveFrame >= FramesBetweenSaves)
            BeginSave();
        _mustSaveThisFrame = false;
    }

    private static void BeginSave()
    {
        _hasChanges = false;
        _lastSaveFrame = Time.Frame;
        File.BeginWrite(_values);
    }

    private static void Set<T>(Dictionary<string, T> values, string key, T value) where T : IEquatable<T>
    {
        if (!values.TryGetValue(key, out var old))
            Delete(key);
        else if (old.Equals(value))
            return;

        values[key] = value;
        _hasChanges = true;
    }
}
