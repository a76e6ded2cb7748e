using System.Text.Json.Nodes;

namespace Zimbrel.Driver;

/// <summary>Turns off the built-in campaigns and tips of a data folder, for runs that follow a fixed path.</summary>
internal static class QuietFolder
{
    public static void Prepare(string folder)
    {
        AddUnlessSet(Path.Combine(folder, "campaigns.json"), "campaigns", new JsonArray());
        AddUnlessSet(Path.Combine(folder, "remote-config.json"), "triggers_list", new JsonObject());
    }

    /// <summary>A file that has been damaged on purpose is left as it is.</summary>
    private static void AddUnlessSet(string path, string key, JsonNode value)
    {
        if (Json.TryParse<JsonObject>(File.Exists(path) ? File.ReadAllText(path) : "{}") is { } content && content.TryAdd(key, value))
        {
            File.WriteAllText(path, content.ToJsonString());
        }
    }
}
