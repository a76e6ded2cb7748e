namespace Zimbrel;

/// <summary>The e-mail entry that the profile and the redemption flow share, and the profile's panel around it.</summary>
public static class EmailEntryView
{
    public static SceneObject Card(out EmailEntry entry) => PopupCard(Picture(Art.Envelope),
            Title("YOUR E-MAIL"),
            Body("Cash-outs and vouchers go to this address."),
            Field("E-mail address", out var field),
            PrimaryButton("CONTINUE", out var submit))
        .With(entry = new EmailEntry { field = field, submit = submit });

    /// <summary>An address in a sunken pill, as a row of a popup.</summary>
    public static SceneObject Address(out Label label) =>
        Fill(Palette.PaperWell, 14).PopupRow(44).Add(Text(out label, Typography.Ink(16).Wrapped.Shortened).Inset(left: 10, right: 10));

    public static SceneObject EditPanel(UserProfile profile)
    {
        var panel = Group(
            Scrim(),
            Card(out var entry).Add(CloseButton(out var close)),
            PopupCard(Picture(Art.Envelope),
                Title("IS THIS RIGHT?"),
                Address(out var address),
                PrimaryButton("SAVE", out var save),
                CloseButton(out var cancel)).As(out var question)).Hidden();
        panel.With(
            new UpdateMail { PanelNullEmailEnter = entry, PanelNullEmailConfirm = question, confirmedEmail = address, userProfile = profile },
            out var edit);
        save.Clicked += edit.SetUserEmail;
        close.Switches(panel, on: false);
        cancel.Switches(panel, on: false);
        return panel;
    }
}
