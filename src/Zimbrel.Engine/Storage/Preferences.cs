namespace Zimbrel.Engine;

/// <summary>
/// The key-value preference store. Every change is on the disk before the call returns. A key that is missing, or that
/// holds another kind, reads as 0 or the empty text.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static StoredFile<Dictionary<string, Entry?>>? s_file;
    private static Dictionary<string, Entry?> s_entries = [];

    public static bool HasKey(string key) => s_entries.ContainsKey(key);

    public static int GetInt(string key) => s_entries.GetValueOrDefault(key)?.Int ?? 0;

    public static float GetFloat(string key) => s_entries.GetValueOrDefault(key)?.Float ?? 0;

    public static string GetString(string key) => s_entries.GetValueOrDefault(key)?.Text ?? "";

    public static void Set(string key, int value) => Store(key, new Entry(Int: value));

    public static void Set(string key, float value) => Store(key, new Entry(Float: float.IsFinite(value) ? value : 0));

    public static void Set(string key, string value) => Store(key, new Entry(Text: value));

    public static void Delete(string key)
    {
        if (s_entries.Remove(key))
        {
            s_file?.Save(s_entries);
        }
    }

    internal static void Open(string folder)
    {
        s_file = new(Path.Combine(folder, FileName));
        s_entries = s_file.Load() ?? [];
    }

    private static void Store(string key, Entry entry)
    {
        if (s_entries.GetValueOrDefault(key) != entry)
        {
            s_entries[key] = entry;
            s_file?.Save(s_entries);
        }
    }

    private sealed record Entry(int? Int = null, float? Float = null, string? Text = null);
}
