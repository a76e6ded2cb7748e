using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zimbrel.Local;

/// <summary>A JSON file that is built in, and that a file of the same name in the data folder can amend.</summary>
internal static class DefaultFile
{
    private static readonly JsonDocumentOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        CommentHandling = JsonCommentHandling.Skip,
    };

    public static JsonObject BuiltIn(string name)
    {
        using var stream = typeof(DefaultFile).Assembly.GetManifestResourceStream(name)!;
        return JsonNode.Parse(stream, documentOptions: Lenient)!.AsObject();
    }

    /// <summary>The player's file: empty when there is none, and null when it is not a JSON object.</summary>
    public static JsonObject? Amendments(string folder, string name)
    {
        try
        {
            var path = Path.Combine(folder, name);
            return File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path), documentOptions: Lenient) as JsonObject : [];
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
