namespace Zimbrel.Engine;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it when the process dies.</summary>
public static class DataFolderLock
{
    /// <summary>The lock, or null when another copy holds it.</summary>
    public static IDisposable? TryTake(string folder)
    {
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, "zimbrel.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }
}
