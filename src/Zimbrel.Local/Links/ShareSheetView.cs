/*
 * Lays out the share popup and hands its label and buttons to a ShareSheet component, which gives
 * them their behaviour. The follow button is built even without an own link; ShareSheet hides it
 * then, so a null ownLink is fine here.
 */
namespace Zimbrel.Local;

internal static class ShareSheetView
{
    public static SceneObject Build(string title, string text, string? ownLink) => Popup(null,
            Title(title),
            Fill(Palette.PaperWell, 16).PopupRow(124).Add(
                Text(text, Typography.Ink(14).Wrapped.Shortened with { Weight = FontWeight.Medium }).Inset(12)),
            Paragraph(out var status, Typography.SoftInk(13), "Paste this wherever your friends will see it."),
            PillButton(Palette.Sky, "COPY", out var copy),
            SecondaryButton("Open it as a friend", out var follow),
            CloseButton(out var close))
        .With(
            new Canvas { SortingOrder = Layers.System, IgnoresInputSwitch = true },
            new ShareSheet { Text = text, OwnLink = ownLink, Status = status, Copy = copy, Follow = follow, Close = close });
}
