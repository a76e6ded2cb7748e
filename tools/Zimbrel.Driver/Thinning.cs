using System.Text.Json.Nodes;

namespace Zimbrel.Driver;

/// <summary>
/// Takes members out of a JSON answer, as a backend may leave out any member that its record does not require. A member
/// is named by its path of keys, "userScratchCards.scratchCards.timeToOpenCard"; a path through a list takes the member
/// out of each element.
/// </summary>
public static class Thinning
{
    public static string Without(string json, params string[] members)
    {
        if (JsonNode.Parse(json) is not { } root)
        {
            return json;
        }

        foreach (var member in members)
        {
            Remove(root, member.Split('.'));
        }

        return root.ToJsonString();
    }

    private static void Remove(JsonNode? node, ReadOnlySpan<string> keys)
    {
        switch (node)
        {
            case JsonArray list:
                foreach (var element in list)
                {
                    Remove(element, keys);
                }

                break;
            case JsonObject record when keys.Length == 1:
                record.Remove(keys[0]);
                break;
            case JsonObject record:
                Remove(record[keys[0]], keys[1..]);
                break;
        }
    }
}
