namespace Zimbrel;

/// <summary>The base of the game's own kinds of button.</summary>
public class UiButton : Button;
