/*
 * Builds a popup with the caller's title and message, whose OK button, also reached by the back
 * key, destroys it without reporting anything back.
 */
namespace Zimbrel.Local;

/// <summary>Stands in for the social network's friend-request dialog.</summary>
internal static class FriendRequestView
{
    public static SceneObject Build(string message, string title)
    {
        var dialog = Popup(Art.Friends,
                Title(title),
                Body(message),
                Paragraph(out _, Typography.SoftInk(13), "This stands in for the social network's list of friends. Nothing is sent."),
                PillButton(Palette.Sky, "OK", out var close).OnBackKey())
            .With(new Canvas { SortingOrder = Layers.System, IgnoresInputSwitch = true });
        // The button is made inside the Popup expression, but its handler needs the finished
        // dialog, so it is attached afterwards.
        close.Clicked += dialog.Destroy;
        return dialog;
    }
}
