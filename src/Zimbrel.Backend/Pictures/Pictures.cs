namespace Zimbrel.Backend;

/// <summary>The bytes of a picture file.</summary>
internal sealed record Picture(byte[] Bytes)
{
    /// <summary>Null when the bytes are neither PNG nor JPEG.</summary>
    public string? ContentType => Bytes switch
    {
        [0x89, (byte)'P', (byte)'N', (byte)'G', ..] => "image/png",
        [0xFF, 0xD8, 0xFF, ..] => "image/jpeg",
        _ => null,
    };
}

/// <summary>Profile pictures: one to an account, served under an address that cannot be guessed.</summary>
internal static class Pictures
{
    public static object Upload(Call call)
    {
        if (new Picture(call.Bytes).ContentType is null)
        {
            throw new Refusal("not_a_picture", "Only PNG and JPEG pictures can be used.");
        }

        call.Store.Execute("DELETE FROM pictures WHERE id = $1", call.Account.PictureId ?? "");
        call.Account.PictureId = Guid.NewGuid().ToString("N");
        call.Store.Execute("INSERT INTO pictures VALUES ($1, $2)", call.Account.PictureId, call.Bytes);
        return new { picture = AddressOf(call) };
    }

    public static object Download(Call call) => new Picture(
        call.Store.Read<byte[]>("SELECT bytes FROM pictures WHERE id = $1", call.Query("id"))
        ?? throw new Refusal("not_found", "There is no such picture.", 404));

    public static string AddressOf(Call call) => call.Account.PictureId is { } id ? $"{call.BaseUrl}/pictures?id={id}" : "";
}
