namespace Zimbrel.Look;

/// <summary>The sorting orders of the canvases, from the bottom up.</summary>
public static class Layers
{
    public const int Scene = 0;

    /// <summary>The screens behind the lobby's tabs.</summary>
    public const int Tab = 2;

    /// <summary>The lobby's bottom bar and profile button.</summary>
    public const int Navigation = 3;

    /// <summary>Screens and popups that open over a scene.</summary>
    public const int Popup = 5;

    /// <summary>Win presentations.</summary>
    public const int Win = 10;

    /// <summary>The balances, and a button while a prize flies into it.</summary>
    public const int Balances = 12;

    /// <summary>Flying coins.</summary>
    public const int Flight = 15;

    public const int Login = 20;
    public const int Loading = 30;

    /// <summary>The app's one message popup.</summary>
    public const int Message = 40;

    public const int Developer = 50;

    /// <summary>Ads and dialogs that stand for the world outside the game.</summary>
    public const int System = 60;
}
