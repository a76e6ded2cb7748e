using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Zimbrel.Local;

/// <summary>This machine. Each data folder counts as a device of its own.</summary>
internal sealed class LocalDevice : IDevice
{
    public LocalDevice(string folder)
    {
        var file = new StoredFile<Identity>(Path.Combine(folder, "device.json"));
        var stored = file.Load()?.Id;
        UniqueId = string.IsNullOrEmpty(stored) ? Guid.NewGuid().ToString("N") : stored;
        if (UniqueId != stored)
        {
            file.Save(new Identity(UniqueId));
        }
    }

    public string UniqueId { get; }

    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public CultureInfo Culture => CultureInfo.CurrentCulture;

    public string Region => Culture.Name.Split('-').Skip(1).FirstOrDefault(static part => part.Length == 2) ?? "";

    /// <summary>An id for another purpose that stays the same from run to run without being stored.</summary>
    public string DerivedId(string purpose) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(purpose + UniqueId)))[..32];

    private sealed record Identity(string? Id = null);
}
