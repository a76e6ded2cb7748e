/*
 * Takes each HTTP request from route to response. Handle finds the route and reads the body, then
 * Run takes the gate, opens a transaction, authenticates unless the route is public, calls the
 * handler, saves the account and commits. A failure on that path becomes a Refusal, whose status
 * and body are sent as the answer. Inspect and Dispose take the same gate, so they never overlap a
 * running request.
 */
using System.Security.Cryptography;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Zimbrel.Backend;

/// <summary>Runs each request alone in one transaction: all that it changes is stored, or nothing.</summary>
internal sealed class Dispatcher(BackendOptions options, string address) : IDisposable
{
    public const string Prefix = "/api-version-1";

    /// <summary>
    /// Guards the store, the random generator and the last account id. Random is not thread-safe,
    /// and a seed repeats outcomes only if draws happen one after another.
    /// </summary>
    private readonly Lock _gate = new();
    private readonly Store _store = Store.Open(options.DataFolder, options.Report);
    private readonly Random _random = new(options.Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue));
    /// <summary>
    /// The account that Inspect opens: that of the latest request that had one.
    /// </summary>
    private string? _lastAccountId;

    public Action<Account>? PrepareAccount { get; set; }

    public async Task Handle(HttpContext context)
    {
        object answer;
        try
        {
            var request = context.Request;
            // Under the prefix, the route is sought by the rest: "/api-version-1/api/users/info"
            // becomes "/api/users/info". Other paths are sought whole, as root routes.
            var atRoot = !request.Path.StartsWithSegments(Prefix, out var path);
            var route = Routes.Find(request.Method, (atRoot ? request.Path : path).Value!, atRoot);
            // Arguments are evaluated from left to right, so an unknown path is refused before its
            // body is read. The body is read before Run, since a lock cannot be held across an
            // await.
            answer = Run(route ?? throw new Refusal("not_found", "There is no such service.", 404), request, await ReadBody(request));
        }
        catch (Exception failure)
        {
            // Unreadable input counts as the client's error; whatever is not listed here is
            // reported as a fault of the backend.
            var refusal = failure switch
            {
                Refusal refused => refused,
                JsonException or BadHttpRequestException or InvalidDataException => Refusal.Malformed,
                _ => Fault(failure),
            };
            (context.Response.StatusCode, answer) = (refusal.Status, refusal.Body);
        }

        (context.Response.ContentType, var bytes) = answer is Picture picture
            ? (picture.ContentType, picture.Bytes)
            : ("application/json", JsonSerializer.SerializeToUtf8Bytes(answer));
        await context.Response.Body.WriteAsync(bytes);
    }

    public Account Inspect(Action<Account>? change)
    {
        lock (_gate)
        {
            var account = _store.FindAccount(_lastAccountId) ?? throw new InvalidOperationException("Nobody has logged in.");
            if (change is not null)
            {
                change(account);
                _store.Save(account);
            }

            return account;
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _store.Dispose();
        }
    }

    /// <summary>The body, or for a form its one file, "image".</summary>
    private static async Task<byte[]> ReadBody(HttpRequest request)
    {
        using var bytes = new MemoryStream();
        await using var source = request.HasFormContentType
            ? (await request.ReadFormAsync()).Files["image"]?.OpenReadStream() ?? Stream.Null
            : request.Body;
        await source.CopyToAsync(bytes);
        return bytes.ToArray();
    }

    private object Run(Route route, HttpRequest request, byte[] body)
    {
        lock (_gate)
        {
            // Leaving by an exception skips the commit, so disposal drops the changes. Random
            // draws already made are not taken back.
            using var transaction = _store.Begin();
            var call = new Call(request, body, _store, options.Clock.GetUtcNow(), _random, address + Prefix, PrepareAccount)
            {
                DealGoal = options.DealGoal,
            };
            if (!route.IsPublic)
            {
                call.Enter(Sessions.Authenticate(call));
            }

            var answer = route.Handle(call);
            // A public route may finish without entering an account, and then there is none to
            // save.
            if (call.HasAccount)
            {
                _store.Save(call.Account);
                _lastAccountId = call.Account.Id;
            }

            transaction.Commit();
            // The answer is serialized after the gate is released, so handlers should return
            // finished lists, not lazy queries that would still read the store.
            return answer;
        }
    }

    private Refusal Fault(Exception failure)
    {
        // The details go only to the host's report; the client gets a general message.
        options.Report($"The backend failed: {failure}");
        return new Refusal("server_error", "Something went wrong on our side. Please try again.", 500);
    }
}
