using System.Text;

namespace Zimbrel.Local;

/// <summary>A place that keeps one block of bytes secret.</summary>
public interface IVault
{
    /// <summary>Empty when nothing has been written.</summary>
    byte[] Read();

    void Write(byte[] content);
}

/// <summary>Named secrets in a vault. A vault that fails is logged and costs a new login, never the game.</summary>
public sealed class SecureStorage(IVault vault) : ISecureStorage
{
    private Dictionary<string, string?>? _secrets;

    private Dictionary<string, string?> Secrets
    {
        get
        {
            if (_secrets is null)
            {
                Attempt(() => _secrets = Json.TryParse<Dictionary<string, string?>>(Encoding.UTF8.GetString(vault.Read())));
            }

            return _secrets ??= [];
        }
    }

    public string Read(string name) => Secrets.GetValueOrDefault(name) ?? "";

    public void Write(string name, string secret)
    {
        if (Read(name) != secret)
        {
            Secrets[name] = secret;
            Attempt(() => vault.Write(Json.WriteBytes(Secrets)));
        }
    }

    private static void Attempt(Action access)
    {
        try
        {
            access();
        }
        catch (Exception failure)
        {
            // Each system's credential store has exceptions of its own.
            Log.Error($"The secure storage cannot be used: {failure.Message}");
        }
    }
}
