namespace Zimbrel;

/// <summary>The files of the Content folder, which are built into the game.</summary>
public static class EmbeddedContent
{
    public static Stream Open(string path) =>
        typeof(EmbeddedContent).Assembly.GetManifestResourceStream(path) ?? throw new FileNotFoundException("No such content.", path);

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }

    /// <summary>The names of the files in a folder, given with its closing slash.</summary>
    public static IEnumerable<string> NamesIn(string folder) => typeof(EmbeddedContent).Assembly.GetManifestResourceNames()
        .Where(path => path.StartsWith(folder, StringComparison.Ordinal))
        .Select(path => path[folder.Length..]);
}
