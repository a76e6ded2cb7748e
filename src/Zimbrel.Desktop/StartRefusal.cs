using SDL;
using static SDL.SDL3;

namespace Zimbrel.Desktop;

/// <summary>
/// Tells the player why the game did not start. A game started from a desktop has no console that anyone sees, so the reason
/// is shown in a box as well, wherever the system can show one.
/// </summary>
public static class StartRefusal
{
    public const string Title = "Zimbrel cannot start";

    /// <param name="box">Shows a box with a title and a text until the player closes it; false where none can be shown.</param>
    public static void Tell(string reason, TextWriter console, Func<string, string, bool> box)
    {
        console.WriteLine(reason);
        console.Flush();
        _ = box(Title, reason);
    }

    /// <summary>The system's own box, which needs no window of the game's and may be shown before SDL has been started.</summary>
    public static unsafe bool ShowBox(string title, string text) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, text, null);
}
