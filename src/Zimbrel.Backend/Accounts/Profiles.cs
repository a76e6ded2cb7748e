namespace Zimbrel.Backend;

/// <summary>The e-mail address of an account, and the gift for its first social login.</summary>
internal static class Profiles
{
    private const int SocialGiftCoins = 25_000;
    private const int MaxEmailLength = 200;

    public static object UpdateEmail(Call call) => new { email = call.Account.Email = CheckedEmail(call.Body<EmailBody>().Email) };

    public static object ClaimSocialGift(Call call)
    {
        if (call.Account is not { IsSocial: true, SocialGiftDue: true } account)
        {
            throw new Refusal("no_gift", "There is no gift to collect.");
        }

        account.SocialGiftDue = false;
        account.CreditCoins(SocialGiftCoins);
        return new { tokens = SocialGiftCoins };
    }

    /// <summary>As lenient as the client's own check, so that nothing it accepts is turned down later.</summary>
    public static string CheckedEmail(string? email) => email is { Length: > 1 and <= MaxEmailLength } && email.Contains('@')
        ? email
        : throw new Refusal("invalid_email", "That is not an e-mail address.");

    private sealed record EmailBody(string? Email);
}
