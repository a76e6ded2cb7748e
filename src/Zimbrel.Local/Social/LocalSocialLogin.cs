/*
 * Answers login, friend-request and picture calls on this machine. LogIn shows SocialLoginView and
 * turns its outcome into JSON, or into null when cancelled. An accepted login puts a token and a
 * name in secure storage, where CurrentAccessToken and Get read them back until LogOut overwrites
 * both.
 */
using System.Buffers.Text;

namespace Zimbrel.Local;

/// <summary>Stands in for the social network: whoever types a name is that person. It never asks for a password.</summary>
internal sealed class LocalSocialLogin(string? backend) : ISocialLogin
{
    private const string TokenEntry = "Social_AccessToken";
    private const string NameEntry = "Social_Name";

    public bool IsInitialized { get; private set; }

    public string? CurrentAccessToken => App.Host.SecureStorage.Read(TokenEntry) is { Length: > 0 } token ? token : null;

    public void Initialize(Action finished) => App.Post(() =>
    {
        IsInitialized = true;
        finished();
    });

    public void LogIn(IReadOnlyList<string> permissions, Action<string?> answer) => Scenes.Keep(SocialLoginView.Build(
        accepted: (name, email) =>
        {
            // The token carries the name and e-mail as Base64Url-encoded JSON, so both can be read
            // back from the token alone.
            var token = "local." + Base64Url.EncodeToString(Json.WriteBytes(new { name, email }));
            // Both entries are written before the answer is given, so a callback that reads
            // CurrentAccessToken already finds the new token.
            App.Host.SecureStorage.Write(TokenEntry, token);
            App.Host.SecureStorage.Write(NameEntry, name);
            answer(Json.Write(new { access_token = token, granted_permissions = permissions }));
        },
        declined: () => answer(Json.Write(new { declined_permissions = permissions })),
        cancelled: () => answer(null)));

    public void RequestFriends(string message, string title) => Scenes.Keep(FriendRequestView.Build(message, title));

    public void LogOut()
    {
        App.Host.SecureStorage.Write(TokenEntry, "");
        App.Host.SecureStorage.Write(NameEntry, "");
    }

    /// <summary>The player's picture is all that the local graph knows.</summary>
    public void Get(string path, Action<string?> answer)
    {
        // The name is read now, not in the posted action, so a logout in between does not change
        // the picture's address. With a null backend the address has no host, and known keeps it
        // from being handed out.
        var url = BackendRequest.WithQuery(backend + "/api-version-1/avatars", ("name", App.Host.SecureStorage.Read(NameEntry)));
        var known = backend is not null && path.StartsWith("/me/picture", StringComparison.Ordinal);
        App.Post(() => answer(known ? Json.Write(new { data = new { url } }) : null));
    }
}
