namespace Zimbrel;

public sealed record GuestToken(string deviceId, string registrationToken);

public sealed record FbToken(string token, string deviceId, string registrationToken);

public sealed record RefreshToken(string refreshToken);

/// <summary>The answer to a login or a refresh.</summary>
public class UserInfoResponse
{
    public string? access_token, token_type, refresh_token, scope, jti;
    public int expires_in;
}

/// <summary>The answer to a social login, and the shape of the social-login service's own result.</summary>
public sealed class FacebookResponse : UserInfoResponse
{
    public string? permissions, expiration_timestamp, user_id, last_refresh, callback_id;
    public List<string>? granted_permissions, declined_permissions;
}
