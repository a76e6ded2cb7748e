using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Zimbrel.Backend;

/// <summary>One request, with everything that its handler may use.</summary>
internal sealed record Call(
    HttpRequest Request, byte[] Bytes, Store Store, DateTimeOffset Now, Random Random, string BaseUrl, Action<Account>? PrepareAccount)
{
    private Account? _account;

    /// <inheritdoc cref="BackendOptions.DealGoal"/>
    public required int DealGoal { get; init; }

    public bool HasAccount => _account is not null;

    /// <summary>The caller's account; changes to it are stored when the handler returns.</summary>
    public Account Account => _account ?? throw Refusal.InvalidToken;

    /// <summary>Days begin at midnight UTC.</summary>
    public DateOnly Today => DateOnly.FromDateTime(Now.UtcDateTime);

    public int MillisecondsToNextDay => (int)MillisecondsTo(Today.AddDays(1));

    public long MillisecondsTo(DateOnly day) =>
        (long)Math.Ceiling(Math.Max(0, (day.ToDateTime(TimeOnly.MinValue) - Now.UtcDateTime).TotalMilliseconds));

    /// <summary>The user record itself was asked for. News that is sent only once goes there, never into another answer's copy.</summary>
    public bool AsksForUserRecord => Request.Path == Dispatcher.Prefix + "/api/users/info";

    public void Enter(Account account)
    {
        account.RollOverTo(Today);
        _account = account;
        RaffleDraws.MakeDue(this);
    }

    public string Query(string name) => Request.Query[name] is [{ Length: > 0 } value] ? value : throw Refusal.Malformed;

    /// <summary>A query value of digits alone.</summary>
    public int Number(string name) =>
        int.TryParse(Query(name), NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : throw Refusal.Malformed;

    public T Body<T>() => JsonSerializer.Deserialize<T>(Bytes, JsonSerializerOptions.Web) ?? throw Refusal.Malformed;
}
