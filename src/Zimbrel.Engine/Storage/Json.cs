using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Zimbrel.Engine;

/// <summary>Reads and writes records member by member, under their exact names. Unknown members are ignored.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        // A resolver of our own keeps the serializer from sharing one cache of types among equal options across load
        // contexts, where each copy of the game would hold every other copy in memory.
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    private static readonly JsonDocumentOptions Document = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>The record, or null when the text is empty, is not JSON or has another shape.</summary>
    public static T? TryParse<T>(string? text) where T : class
    {
        try
        {
            return string.IsNullOrWhiteSpace(text) ? null : JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// As <see cref="TryParse{T}"/>, for text that another program wrote: a member whose value is null reads as one that
    /// was left out, and so keeps its default.
    /// </summary>
    public static T? TryParseAnswer<T>(string? text) where T : class
    {
        try
        {
            if (string.IsNullOrWhiteSpace(text) || JsonNode.Parse(text, null, Document) is not { } root)
            {
                return null;
            }

            DropNullMembers(root);
            return root.Deserialize<T>(Options);
        }
        catch (JsonException)
        {
            return null;
        }
        catch (ArgumentException)
        {
            // A member named twice, which a node cannot hold; the reader takes the last.
            return TryParse<T>(text);
        }
    }

    /// <summary>
    /// Whether the text is a JSON object that gives at least one member of <typeparamref name="T"/> a value. An answer of
    /// another kind, such as an error record, names none.
    /// </summary>
    public static bool NamesAMemberOf<T>(string? text)
    {
        try
        {
            using var document = JsonDocument.Parse(string.IsNullOrWhiteSpace(text) ? "null" : text, Document);
            return document.RootElement.ValueKind == JsonValueKind.Object && document.RootElement.EnumerateObject()
                .Any(static member => member.Value.ValueKind != JsonValueKind.Null && MemberNames<T>.All.Contains(member.Name));
        }
        catch (JsonException)
        {
            return false;
        }
    }

    public static string Write(object record) => JsonSerializer.Serialize(record, Options);

    public static byte[] WriteBytes(object record) => JsonSerializer.SerializeToUtf8Bytes(record, Options);

    private static void DropNullMembers(JsonNode node)
    {
        switch (node)
        {
            case JsonObject record:
                foreach (var (name, value) in record.ToList())
                {
                    if (value is null)
                    {
                        record.Remove(name);
                    }
                    else
                    {
                        DropNullMembers(value);
                    }
                }

                break;
            case JsonArray list:
                foreach (var element in list.OfType<JsonNode>())
                {
                    DropNullMembers(element);
                }

                break;
        }
    }

    private static class MemberNames<T>
    {
        public static readonly HashSet<string> All =
        [
            .. typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance).Select(static field => field.Name),
            .. typeof(T).GetProperties(BindingFlags.Public | BindingFlags.Instance).Select(static property => property.Name),
        ];
    }
}
