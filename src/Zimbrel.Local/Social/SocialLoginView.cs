/*
 * Lays out the local login popup and hands its fields, buttons and callbacks to a
 * SocialLoginDialog, which checks the input and runs one callback once the popup is closed.
 */
namespace Zimbrel.Local;

internal static class SocialLoginView
{
    /// <summary>
    /// The out variables are filled while Popup's arguments are evaluated, before With runs, so the
    /// dialog receives controls that already exist. The back key is tied to Cancel, not to "Don't
    /// allow", and so ends in the cancelled callback.
    /// </summary>
    public static SceneObject Build(Action<string, string> accepted, Action declined, Action cancelled) => Popup(Art.Friends,
            Title("LOCAL LOGIN"),
            Body("This stands in for the social network. Nothing leaves this machine, and no password is needed."),
            Field("Your name", out var name),
            Field("E-mail (optional)", out var email),
            Text(out var problem, Typography.Ink(13) with { Colour = Palette.Rose.Bottom }).PopupRow(14),
            PillButton(Palette.Sky, "LOG IN", out var accept),
            Row(0,
                LinkButton("Don't allow", Typography.SoftInk(15), out var decline).Sized(130, 44),
                LinkButton("Cancel", Typography.SoftInk(15), out var cancel).Sized(130, 44).OnBackKey()).PopupRow(32))
        .With(new Canvas { SortingOrder = Layers.System, IgnoresInputSwitch = true }, new SocialLoginDialog
        {
            Name = name,
            Email = email,
            Problem = problem,
            Accept = accept,
            Decline = decline,
            Cancel = cancel,
            Accepted = accepted,
            Declined = declined,
            Cancelled = cancelled,
        });
}
