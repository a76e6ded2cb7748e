namespace Zimbrel;

/// <summary>The pictures in Content/Art. The build adds a property for each file.</summary>
public static partial class Art
{
    private const string Folder = "Art/";

    private static readonly Dictionary<string, Sprite> Pictures = EmbeddedContent.NamesIn(Folder)
        .ToDictionary(static name => name, static name => Sprite.FromSvg(name, () => EmbeddedContent.Open(Folder + name)));

    public static IReadOnlyCollection<Sprite> All => Pictures.Values;

    private static Sprite Named(string name) => Pictures[name];
}
