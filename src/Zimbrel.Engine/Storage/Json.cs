using System.Text.Json;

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
    };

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

    public static string Write(object record) => JsonSerializer.Serialize(record, Options);

    public static byte[] WriteBytes(object record) => JsonSerializer.SerializeToUtf8Bytes(record, Options);
}
