/*
 * Issues, renews and checks the tokens that tie a request to an account. Open writes an access and
 * a refresh token for the entered account, so the caller must have called Enter. Refresh finds the
 * holder of a refresh token, spends that token and opens a new pair, while Authenticate resolves
 * the access token in the request header for the Dispatcher. Lookups go through Holder, which
 * matches hash, kind and expiry together.
 */
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Zimbrel.Backend;

/// <summary>Access and refresh tokens: random, expiring, and stored only as hashes.</summary>
internal static class Sessions
{
    private const string Scheme = "bearer ";

    private static readonly TokenKind Access = new("access", TimeSpan.FromHours(12));
    private static readonly TokenKind Renewal = new("refresh", TimeSpan.FromDays(90));

    public static object Open(Call call)
    {
        // Each login or renewal also clears out expired rows of all accounts. The bound mirrors
        // Holder's: a token that expires this very second is already invalid.
        call.Store.Execute("DELETE FROM tokens WHERE expires <= $1", call.Now.ToUnixTimeSeconds());
        return new
        {
            access_token = Issue(call, Access),
            token_type = "bearer",
            refresh_token = Issue(call, Renewal),
            expires_in = (int)Access.Life.TotalSeconds,
            scope = "play",
            jti = Guid.NewGuid(),
        };
    }

    /// <summary>A refresh token is good for one renewal.</summary>
    public static object Refresh(Call call)
    {
        var token = call.Body<RefreshBody>().RefreshToken ?? "";
        call.Enter(Holder(call, token, Renewal) ?? throw new Refusal("invalid_refresh_token", "Please log in again.", 401));
        // Deletion and new tokens share the request's transaction, so if Open fails, the old token
        // is still good.
        call.Store.Execute("DELETE FROM tokens WHERE hash = $1", Hash(token));
        return Open(call);
    }

    public static Account Authenticate(Call call)
    {
        // A missing header reads as empty text, which lacks the scheme and so ends in
        // InvalidToken.
        var header = call.Request.Headers.Authorization.ToString();
        return (header.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase) ? Holder(call, header[Scheme.Length..], Access) : null)
            ?? throw Refusal.InvalidToken;
    }

    private static string Issue(Call call, TokenKind kind)
    {
        var token = Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));
        call.Store.Execute(
            "INSERT INTO tokens VALUES ($1, $2, $3, $4)",
            Hash(token), kind.Name, call.Account.Id, (call.Now + kind.Life).ToUnixTimeSeconds());
        return token;
    }

    /// <summary>
    /// The kind is part of the match, so a refresh token cannot serve as an access token, nor the
    /// reverse.
    /// </summary>
    private static Account? Holder(Call call, string token, TokenKind kind) => call.Store.FindAccount(call.Store.Read<string>(
        "SELECT account FROM tokens WHERE hash = $1 AND kind = $2 AND expires > $3", Hash(token), kind.Name, call.Now.ToUnixTimeSeconds()));

    /// <summary>
    /// Unsalted, so that the same token gives the same hash and its row can be found by it.
    /// </summary>
    private static string Hash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    private sealed record TokenKind(string Name, TimeSpan Life);

    private sealed record RefreshBody(string? RefreshToken);
}
