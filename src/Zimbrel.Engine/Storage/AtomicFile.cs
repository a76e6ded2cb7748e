namespace Zimbrel.Engine;

/// <summary>Saves a file so that a crash at any moment leaves it old or new, never half.</summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var temporary = path + ".tmp";
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            if (!OperatingSystem.IsWindows())
            {
                File.SetUnixFileMode(file.SafeFileHandle, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            }

            file.Write(content);
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Keeps a file that cannot be read under another name, so that defaults can take its place.</summary>
    public static void SetAside(string path)
    {
        File.Move(path, path + ".damaged", overwrite: true);
        Log.Error($"{Path.GetFileName(path)} is damaged and has been set aside.");
    }
}
