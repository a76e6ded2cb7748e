/*
 * Keeps one block of bytes in the operating system's protected storage, through MSAL's Storage
 * class. TryOpen tests the store before it hands out a vault, and its null lets DesktopApp fall
 * back to an encrypted file.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.Identity.Client.Extensions.Msal;
using Zimbrel.Local;

namespace Zimbrel.Desktop;

/// <summary>The system's credential store, with one entry for each data folder.</summary>
internal sealed class CredentialVault(Storage store) : IVault
{
    /// <summary>Null where the system has no working credential store.</summary>
    public static IVault? TryOpen(string dataFolder)
    {
        // Sixteen hex digits of the path's hash make a short, stable entry name. The same folder
        // spelled differently gets another entry.
        var scope = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(dataFolder)))[..16];
        try
        {
            var store = Storage.Create(new StorageCreationPropertiesBuilder("credentials.bin", dataFolder)
                .WithMacKeyChain(AppInfo.Identifier, scope)
                .WithLinuxKeyring(AppInfo.Identifier, "default", "Zimbrel", new("app", "zimbrel"), new("folder", scope))
                .Build());
            // Tries a real write and read, and throws the exception caught below where they fail.
            store.VerifyPersistence();
            return new CredentialVault(store);
        }
        catch (MsalCachePersistenceException)
        {
            Log.Info("There is no credential store; the login is kept in an encrypted file.");
            return null;
        }
    }

    public byte[] Read() => store.ReadData();

    public void Write(byte[] content) => store.WriteData(content);
}
