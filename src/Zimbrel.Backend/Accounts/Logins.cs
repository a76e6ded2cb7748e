/*
 * Turns a guest's device or a social name into an account and answers with tokens for it. Guest
 * looks up the device's login or creates an account; Social reads the identity from its token,
 * picks an account and rewrites its login and names. Both call Enter before Sessions.Open, because
 * tokens are issued to the entered account, which the Dispatcher then saves.
 */
using System.Buffers.Text;
using System.Text.Json;

namespace Zimbrel.Backend;

/// <summary>Finds or makes the account behind a guest or social login.</summary>
internal static class Logins
{
    private const string LocalTokenPrefix = "local.";
    private const int MaxTextLength = 200;

    public static object Guest(Call call)
    {
        var device = Required(call.Body<LoginBody>().DeviceId);
        call.Enter(call.Store.FindByLogin(GuestLogin(device)) ?? Create(call, device));
        return Sessions.Open(call);
    }

    /// <summary>An identity that is new takes over the device's guest account, with its progress.</summary>
    public static object Social(Call call)
    {
        var body = call.Body<LoginBody>();
        var (device, identity) = (Required(body.DeviceId), ReadIdentity(body.Token));
        var names = Required(identity.Name).Split(' ', 2, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        // Spacing between the two parts and case do not matter: " ada  Lovelace" and "Ada
        // Lovelace" both give "social:ADA LOVELACE". Required has refused blank names, so names[0]
        // exists.
        var login = "social:" + string.Join(' ', names).ToUpperInvariant();

        // A known identity wins over the device's guest account, which then stays as it is. A
        // guest account that is taken over loses its guest login below, so the device's next guest
        // login starts afresh.
        var account = call.Store.FindByLogin(login) ?? call.Store.FindByLogin(GuestLogin(device)) ?? Create(call, device);
        (account.Login, account.DeviceId, account.IsSocial) = (login, device, true);
        (account.FirstName, account.LastName) = (names[0], names.ElementAtOrDefault(1) ?? "");
        // Fills only an empty address, so a later login does not overwrite one already set.
        if (account.Email == "" && !string.IsNullOrEmpty(identity.Email))
        {
            account.Email = Required(identity.Email);
        }

        call.Enter(account);
        return Sessions.Open(call);
    }

    private static string GuestLogin(string device) => "guest:" + device;

    private static Account Create(Call call, string device)
    {
        var account = new Account { Id = Guid.NewGuid().ToString(), Login = GuestLogin(device), DeviceId = device, Joined = call.Today };
        // The default day lies in year 1, so this starts the first real day and sets ActiveDays to
        // 1. It precedes PrepareAccount, whose changes to Today would otherwise be replaced.
        account.RollOverTo(call.Today);
        call.PrepareAccount?.Invoke(account);
        return account;
    }

    /// <summary>The local social login has no passwords: its token is just the name and address that were typed.</summary>
    private static Identity ReadIdentity(string? token) =>
        token?.StartsWith(LocalTokenPrefix, StringComparison.Ordinal) == true
        && token[LocalTokenPrefix.Length..] is var payload && Base64Url.IsValid(payload)
            ? JsonSerializer.Deserialize<Identity>(Base64Url.DecodeFromChars(payload), JsonSerializerOptions.Web) ?? throw Refusal.Malformed
            : throw new Refusal("invalid_social_token", "The social login was not accepted.", 401);

    private static string Required(string? text) =>
        string.IsNullOrWhiteSpace(text) || text.Length > MaxTextLength ? throw Refusal.Malformed : text;

    private sealed record LoginBody(string? DeviceId, string? Token);

    private sealed record Identity(string? Name, string? Email);
}
