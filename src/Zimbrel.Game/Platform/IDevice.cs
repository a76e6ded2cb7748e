using System.Globalization;

namespace Zimbrel.Platform;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    string UniqueId { get; }

    string Model { get; }

    string OperatingSystem { get; }

    CultureInfo Culture { get; }

    /// <summary>The locale's two-letter country code; empty when it names none.</summary>
    string Region { get; }
}
