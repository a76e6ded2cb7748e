namespace Zimbrel;

/// <summary>Where an opened notification leads: to a game, or to a promotion's in-app message. The other of the two is empty.</summary>
/// <param name="gameName">For a scratch card, the display name of its theme.</param>
public sealed record NotificationData(string? game = null, string? gameName = null, string? promotion = null);
