using System.Text;

namespace Zimbrel.Engine;

/// <summary>A record kept as a JSON file. A disk that fails is logged and costs the change, never the game.</summary>
public sealed class StoredFile<T>(string path) where T : class
{
    /// <summary>The stored record; null when there is none, or when it was damaged and has been set aside.</summary>
    public T? Load()
    {
        T? record = null;
        Attempt(() =>
        {
            if (File.Exists(path) && (record = Json.TryParse<T>(File.ReadAllText(path))) is null)
            {
                AtomicFile.SetAside(path);
            }
        });
        return record;
    }

    public void Save(T record) => Attempt(() => AtomicFile.Write(path, Encoding.UTF8.GetBytes(Json.Write(record))));

    private void Attempt(Action access)
    {
        try
        {
            access();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Path.GetFileName(path)} cannot be used: {failure.Message}");
        }
    }
}
