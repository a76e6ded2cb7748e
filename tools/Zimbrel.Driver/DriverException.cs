namespace Zimbrel.Driver;

/// <summary>The player could not do what was asked, or the game logged an exception.</summary>
public sealed class DriverException(string message) : Exception(message);
