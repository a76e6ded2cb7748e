/*
 * Keeps one block of bytes in vault.bin, encrypted with AES-GCM under the key in vault.key beside
 * it. Read and Write both get their cipher from Cipher, which creates the folder and the key when
 * they are missing. The file holds the nonce, the tag and then the ciphertext, and both methods
 * must slice it alike.
 */
using System.Security.Cryptography;

namespace Zimbrel.Local;

/// <summary>A file encrypted with a random key of its own, both in a folder that only its owner can open.</summary>
public sealed class EncryptedVault(string dataFolder) : IVault
{
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;

    private readonly string _folder = Path.Combine(dataFolder, "secrets");

    private string ContentPath => Path.Combine(_folder, "vault.bin");

    public byte[] Read()
    {
        if (!File.Exists(ContentPath))
        {
            return [];
        }

        var stored = File.ReadAllBytes(ContentPath).AsSpan();
        try
        {
            // A file shorter than 28 bytes makes this range throw, which is handled below like a
            // failed tag check; exactly 28 bytes stand for empty content.
            var content = new byte[stored[(NonceSize + TagSize)..].Length];
            using var cipher = Cipher();
            cipher.Decrypt(stored[..NonceSize], stored[(NonceSize + TagSize)..], stored.Slice(NonceSize, TagSize), content);
            return content;
        }
        catch (Exception failure) when (failure is CryptographicException or ArgumentOutOfRangeException)
        {
            // Content that cannot be decrypted is moved out of the way and read as empty; other
            // failures, such as a file that cannot be opened, reach the caller.
            AtomicFile.SetAside(ContentPath);
            return [];
        }
    }

    public void Write(byte[] content)
    {
        // Only the first 12 random bytes survive, as the nonce; Encrypt overwrites the rest. Each
        // write needs a new nonce, because AES-GCM loses its protection when a key meets the same
        // nonce twice.
        var stored = RandomNumberGenerator.GetBytes(NonceSize + TagSize + content.Length).AsSpan();
        using var cipher = Cipher();
        cipher.Encrypt(stored[..NonceSize], content, stored[(NonceSize + TagSize)..], stored.Slice(NonceSize, TagSize));
        AtomicFile.Write(ContentPath, stored);
    }

    private AesGcm Cipher()
    {
        _ = OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(_folder)
            : Directory.CreateDirectory(_folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var keyFile = new FileInfo(Path.Combine(_folder, "vault.key"));
        // A key of the wrong length is replaced as if it were missing. Content written under the
        // old key then fails to decrypt, and Read returns empty.
        if (keyFile is not { Exists: true, Length: KeySize })
        {
            AtomicFile.Write(keyFile.FullName, RandomNumberGenerator.GetBytes(KeySize));
        }

        return new AesGcm(File.ReadAllBytes(keyFile.FullName), TagSize);
    }
}
