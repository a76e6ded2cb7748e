namespace Zimbrel.Local;

/// <summary>The game cannot start, for a reason that the message gives to the player in one line.</summary>
public sealed class LaunchException(string message) : Exception(message);
