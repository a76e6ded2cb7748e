/*
 * Registers e-mail addresses with password hashes. SignUp checks the form, then the address, the
 * password and whether the address is taken, and only then computes the costly hash and inserts a
 * row. Forgot runs just the address check, which both share.
 */
using System.Net.Mail;
using System.Security.Cryptography;

namespace Zimbrel.Backend;

/// <summary>E-mail accounts. A password is kept only as a salted, slow hash.</summary>
internal static class Passwords
{
    private const int Iterations = 600_000;
    private const int ShortestPassword = 8;

    public static object SignUp(Call call)
    {
        var body = call.Body<SignUpBody>();
        // Only a form with both fields missing gets this message; with one missing, the checks
        // below name that one.
        if (string.IsNullOrWhiteSpace(body.Email) && string.IsNullOrEmpty(body.Password))
        {
            throw new Refusal("empty_form", "Please type an e-mail address and a password.");
        }

        var email = Address(body.Email);
        if (body.Password is not { Length: >= ShortestPassword and <= 256 } password)
        {
            throw new Refusal("weak_password", $"A password needs at least {ShortestPassword} characters.");
        }

        if (call.Store.Read<string>("SELECT email FROM passwords WHERE email = $1", email) is not null)
        {
            throw new Refusal("email_taken", "There is already an account with this address.", 409);
        }

        var salt = RandomNumberGenerator.GetBytes(16);
        var hash = Rfc2898DeriveBytes.Pbkdf2(password, salt, Iterations, HashAlgorithmName.SHA256, 32);
        // The iteration count is stored beside salt and hash, because a hash can be recomputed
        // only with the count it was made with, even after the constant changes.
        call.Store.Execute("INSERT INTO passwords VALUES ($1, $2, $3, $4)", email, salt, Iterations, hash);
        return new { email };
    }

    /// <summary>Answers alike whether or not the address is known, and sends no mail.</summary>
    public static object Forgot(Call call) => new { email = Address(call.Body<SignUpBody>().Email) };

    private static string Address(string? text) => string.IsNullOrWhiteSpace(text)
        ? throw new Refusal("no_email", "Please type an e-mail address.")
        : text.Length <= 200 && MailAddress.TryCreate(text, out var address)
        ? address.Address.ToLowerInvariant()
        : throw new Refusal("bad_email", "That is not an e-mail address.");

    private sealed record SignUpBody(string? Email, string? Password);
}
