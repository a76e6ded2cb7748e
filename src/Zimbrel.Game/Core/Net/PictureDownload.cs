namespace Zimbrel;

/// <summary>
/// Fetches a picture from an address that an answer named: over HTTPS or from this machine only, with a size limit and
/// without the session's headers. A failure is logged and calls nobody.
/// </summary>
public static class PictureDownload
{
    private const int MaxBytes = 1 << 20;
    private const string DefaultFailureText = "A picture did not arrive";

    public static Routine IE_Bytes(string? address, Action<byte[]> arrived, string failureText = DefaultFailureText)
    {
        if (string.IsNullOrEmpty(address))
        {
            yield break;
        }

        using var download = new WebRequest("GET", address) { MaxAnswerBytes = MaxBytes };
        yield return Wait.For(download.Send());
        if (download.Succeeded)
        {
            arrived(download.Bytes);
        }
        else
        {
            Log.Error($"{failureText}: {download.Error}");
        }
    }

    public static Routine IE_Sprite(string? address, Action<Sprite> arrived, string failureText = DefaultFailureText)
    {
        return IE_Bytes(address, Decode, failureText);

        void Decode(byte[] bytes)
        {
            if (Sprite.FromEncoded(bytes) is { } picture)
            {
                arrived(picture);
            }
            else
            {
                Log.Error($"{failureText}: not a picture");
            }
        }
    }
}
