/*
 * Builds the profile screen, the windows reached from it and the UserProfile component behind it.
 * Two identity blocks, one for a Facebook login and one for a guest, stand above a shared menu;
 * the guest's is the one visible at first. The menu's buttons are created before the layout and
 * wired at the end, once the windows and the component they act on exist. The returned record
 * carries the grouped screens and the parts that other code may need.
 */
namespace Zimbrel;

/// <summary>The profile screen, with the settings and the other windows that open from it.</summary>
public sealed record ProfileView(SceneObject Screens, UserProfile Profile, FBInviteFriends Invites, SceneObject SettingsButton)
{
    /// <summary>
    /// Distance from the top of an identity block to the menu. Each block is made shorter by its
    /// spacing, which the column adds back: the guest's takes 360 - GuestSpacing, and the gap makes
    /// it 360 again.
    /// </summary>
    private const float SocialHeight = 226, GuestHeight = 360;

    public static ProfileView Build()
    {
        var (invites, rateUs) = (InviteView.Build(), RateUsView.Build());
        var settings = SettingsView.Build(rateUs);
        var (editEmail, invite, openSettings, logOut) = (new Button(), new Button(), new Button(), new Button());
        var social = Identity(out var photo, out var name, out var id).TopBand(0, SocialHeight - UserProfile.SocialSpacing)
            .Add(Text(out var email, Typography.Soft(14).Shortened).TopBand(190, 20, Margin));
        var guest = Identity(out var guestPhoto, out var guestName, out var guestId).TopBand(0, GuestHeight - UserProfile.GuestSpacing)
            .Add(LoginOffer(out var logIn).TopBand(198, 148, Margin));
        var menu = Column(10,
            MenuRow(editEmail, Art.Envelope, "Edit e-mail"),
            MenuRow(invite, Art.Friends, "Invite friends"),
            MenuRow(openSettings, Art.Gear, "Settings"),
            MenuRow(logOut, Art.Door, "Log out")).TopBand(0, 270);
        // With the e-mail and log-out rows hidden, the remaining rows close up at the top instead
        // of floating in the middle.
        menu.Get<StackLayout>()!.Alignment = Anchor.Top;

        var screen = SubScreen(Layers.Popup, "PROFILE",
            Group(social.Hidden(), guest, menu).Inset(top: 6)
                .With(new StackLayout(Axis.Vertical) { Alignment = Anchor.Top, Spacing = UserProfile.GuestSpacing }, out var column),
            Text(out var version, Typography.Soft(12)).BottomBand(14, 20));
        // Grouped beside the profile screen, not inside it, so it can stay up when that screen
        // closes.
        var leaving = Layer(Layers.Login, Backdrop(), Busy().At(0, 30),
            Text("Logging out…", Typography.Soft(17)).Sized(300, 30).At(0, -24)).Hidden();
        // The e-mail and log-out rows start hidden, to suit the guest block. LogOutQuestion is
        // passed as a method, so each call of logOutTemplate builds a new question.
        screen.With(new UserProfile
        {
            mainLayout = column,
            userObjectWithFacebook = social,
            firstNameTxt = name,
            userUnicId = id,
            userPhoto = photo,
            emailTxt = email,
            userObjectWithoutFacebook = guest,
            userNameDiff = guestName,
            userIdDiff = guestId,
            userImageAccount = guestPhoto,
            fbLogBtn = logIn.Object,
            EditEmailBtn = editEmail.Object.Hidden(),
            LogOutBtn = logOut.Object.Hidden(),
            appInfoTXT = version,
            mainObject = screen,
            logOutTemplate = LogOutQuestion,
            loggingOutOverlay = leaving,
        }, out var profile);

        // Comes after the component because the panel needs the profile; as a child of the screen,
        // it disappears with it.
        screen.Add(EmailEntryView.EditPanel(profile).As(out var emailPanel));
        editEmail.Switches(emailPanel);
        openSettings.Switches(settings);
        logIn.Clicked += SoundBase.Instance.PlayClickSound;
        logIn.Clicked += UserProfile.LoginToFacebook;
        invite.Clicked += invites.Open;
        logOut.Clicked += profile.LogOut;
        editEmail.Clicked += static () => UserProfile.ActionToFireBase("edit_email");
        invite.Clicked += static () => UserProfile.ActionToFireBase("invite_friends");
        return new ProfileView(Group(screen, settings, invites.Object, rateUs.Object, leaving), profile, invites, openSettings.Object);
    }

    /// <summary>
    /// The part that both blocks share. The portrait spans 6 to 118, the name 124 to 156 and the
    /// id's pill 159 to 185, so what a caller adds has to start below that, as the e-mail does at
    /// 190 and the login offer at 198.
    /// </summary>
    private static SceneObject Identity(out Image photo, out Label name, out Label id) => Group(
        Rays(250, 0.25f).At(Anchor.Top, 0, -62),
        Portrait(out photo, 112).At(Anchor.Top, 0, -62),
        Text(out name, Typography.Headline(24).Shortened with { MinSize = 16 }).TopBand(124, 32, Margin),
        Fill(Palette.Well, Surfaces.Pill).Sized(140, 26).At(Anchor.Top, 0, -172).Add(Text(out id, Typography.Soft(13).Shortened).Inset(4)));

    private static SceneObject LoginOffer(out Button logIn) => Fill(Palette.Well, 22).Add(
        Picture(Art.CoinPile).Frame(18, 10, 62, 62),
        Text("Log in to keep your winnings safe. Your first login earns 25,000 coins!", Typography.Plain(14).Left.Wrapped)
            .Frame(92, 12, 238, 58),
        PillButton(Palette.Sky, "LOG IN WITH FACEBOOK", out logIn, 16).BottomBand(14, 54, 18));

    /// <summary>
    /// The back key is tied to Cancel, so leaving the question that way does not log the player
    /// out.
    /// </summary>
    private static LogOutPop LogOutQuestion()
    {
        Popup(Art.Door,
                Title("LOG OUT?"),
                Body("Your coins and cash stay with your account until you log in again."),
                PillButton(Palette.Rose, "LOG OUT", out var logOut),
                LinkButton("Cancel", Typography.SoftInk(16), out var cancel).OnBackKey())
            .With(new LogOutPop { logOut = logOut, cancel = cancel }, out var question);
        return question;
    }
}
