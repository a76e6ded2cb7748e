/*
 * Stores reported events as rows of JSON, from clients or from handlers that build their own.
 * Record checks and inserts them in order, then trims the table.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zimbrel.Backend;

/// <summary>Keeps the most recent of the events that clients report.</summary>
internal static class Events
{
    private const int Kept = 5000;

    public static object RecordOne(Call call) => Record(call, [Parse(call) as JsonObject]);

    public static object RecordBatch(Call call) =>
        Record(call, Parse(call) is JsonArray batch ? [.. batch.Select(static item => item as JsonObject)] : throw Refusal.Malformed);

    public static object Record(Call call, JsonObject?[] events)
    {
        foreach (var reported in events)
        {
            // An item that is not an object arrives as null and is refused like one without an
            // eventType. The throw prevents the commit, so a batch is stored whole or not at all.
            var body = reported?["eventType"] is null ? throw Refusal.Malformed : reported.ToJsonString();
            call.Store.Execute(
                "INSERT INTO events (account, received, body) VALUES ($1, $2, $3)", call.Account.Id, call.Now.ToUnixTimeSeconds(), body);
        }

        // With 5003 as the highest id, ids up to 3 go.
        call.Store.Execute("DELETE FROM events WHERE id <= (SELECT MAX(id) FROM events) - $1", Kept);
        return new { recorded = events.Length };
    }

    private static JsonNode? Parse(Call call) =>
        JsonNode.Parse(call.Bytes, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false });
}
