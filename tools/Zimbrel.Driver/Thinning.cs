using System.Text.Json.Nodes;

namespace Zimbrel.Driver;

/// <summary>
/// Takes members out of a JSON answer, or sends them as null, as a backend may do with any member that its record does not
/// require. A member is named by its path of keys, "userScratchCards.scratchCards.timeToOpenCard"; a path through a list
/// reaches the member in each element.
/// </summary>
public static class Thinning
{
    public static string Without(string json, params string[] members) =>
        Change(json, members, static (record, key) => record.Remove(key));

    public static string WithNulls(string json, params string[] members) =>
        Change(json, members, static (record, key) => record[key] = null);

    private static string Change(string json, string[] members, Action<JsonObject, string> change)
    {
        if (JsonNode.Parse(json) is not { } root)
        {
            return json;
        }

        foreach (var member in members)
        {
            Visit(root, member.Split('.'), change);
        }

        return root.ToJsonString();
    }

    private static void Visit(JsonNode? node, ReadOnlySpan<string> keys, Action<JsonObject, string> change)
    {
        switch (node)
        {
            case JsonArray list:
                foreach (var element in list)
                {
                    Visit(element, keys, change);
                }

                break;
            case JsonObject record when keys.Length == 1:
                change(record, keys[0]);
                break;
            case JsonObject record:
                Visit(record[keys[0]], keys[1..], change);
                break;
        }
    }
}
