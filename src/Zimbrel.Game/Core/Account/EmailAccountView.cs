/*
 * Builds the sign-up, sign-in, reset and welcome screens and the ScreenTransition that switches
 * between them. Build registers one factory method for each screen name, and a screen is made
 * afresh when its name is asked for. Each factory lays out its controls through Page and hands
 * them to a controller component; buttons that only change the screen are linked either here or in
 * that controller. The usual path is sign-up, sign-in, welcome, and then closed.
 */
namespace Zimbrel;

/// <summary>The screens of the e-mail account.</summary>
public static class EmailAccountView
{
    /// <summary>
    /// ScreenTransition.Closed has no entry on purpose: NextScreen removes the current screen first
    /// and then finds nothing to put in its place.
    /// </summary>
    public static SceneObject Build() => Layer(Layers.Login - 1).With(new SimpleObjectPool(), out var pool).With(new ScreenTransition
    {
        screenPool = pool,
        gameScreens = new Dictionary<string, Func<SceneObject>>
        {
            [ScreenTransition.Registration] = SignUp,
            [ScreenTransition.LogIn] = SignIn,
            [ScreenTransition.ResetPassword] = Reset,
            [ScreenTransition.Welcome] = Welcome,
        },
    });

    private static SceneObject Page(Sprite picture, out Button back, params ReadOnlySpan<SceneObject> rows) =>
        Group(Backdrop(), PopupCard(Picture(picture), rows), BackButton(out back));

    /// <summary>
    /// The out variables are filled while Page's arguments are evaluated, before With runs, so the
    /// controller receives the very controls that are on the page. It wires all three buttons
    /// itself.
    /// </summary>
    private static SceneObject SignUp() => Page(Art.Friends, out var back,
            Title("CREATE AN ACCOUNT"),
            Field("First name", out var firstName),
            Field("Last name", out var lastName),
            Field("E-mail", out var email),
            Field("Password", out var password, masked: true),
            PrimaryButton("SIGN UP", out var signUp),
            LinkButton("I already have an account", Typography.SoftInk(15), out var signIn))
        .With(new RegistrationController
        {
            firstName = firstName,
            lastName = lastName,
            email = email,
            password = password,
            registrationBtn = signUp,
            alreadyHave = signIn,
            backBtn = back,
        });

    private static SceneObject SignIn()
    {
        // The password field is discarded because LogInController takes only the address.
        var page = Page(Art.Key, out var back,
            Title("SIGN IN"),
            Field("E-mail", out var email),
            Field("Password", out _, masked: true),
            PrimaryButton("SIGN IN", out var signIn),
            LinkButton("Forgot your password?", Typography.SoftInk(15), out var forgot));
        // Linked here, so it works at once, whereas the controller links the other two buttons in
        // its own start routine.
        ScreenTransition.Link(forgot, ScreenTransition.ResetPassword);
        return page.With(new LogInController { login = email, LogIn = signIn, BackBtn = back });
    }

    private static SceneObject Reset()
    {
        var page = Page(Art.Lock, out var back,
            Title("RESET PASSWORD"),
            Body("Type your account's address."),
            Field("E-mail", out var email),
            PrimaryButton("SUBMIT", out var submit));
        // Link plays the click for other buttons; this one sends a request and changes no screen,
        // so it needs the sound added. SoundBase.Instance is read now, not at the click, and must
        // already exist.
        submit.Clicked += SoundBase.Instance.PlayClickSound;
        ScreenTransition.Link(back, ScreenTransition.LogIn);
        return page.With(new ResetPassword { email = email, submint = submit });
    }

    private static SceneObject Welcome()
    {
        // The greeting and the three counts have no text yet; WelcomePage writes them when it is
        // enabled.
        var page = Page(Art.Gift, out var back,
            Text(out var greeting, Typography.Ink(22).Wrapped.Shortened).PopupRow(56),
            Waiting(Art.Diamond, out var cards),
            Waiting(Art.Seven, out var spins),
            Waiting(Art.Ticket, out var raffles),
            PrimaryButton("LET'S PLAY", out var play));
        ScreenTransition.Link(back, ScreenTransition.Closed);
        ScreenTransition.Link(play, ScreenTransition.Closed);
        return page.With(new WelcomePage { user = greeting, scrathces = cards, slots = spins, raffles = raffles });

        static SceneObject Waiting(Sprite picture, out Label text) => Fill(Palette.PaperWell, 16).PopupRow(54)
            .Add(Picture(picture).Sized(38).At(Anchor.Left, 30), Text(out text, Typography.Ink(15).Left).Inset(left: 60, right: 8));
    }
}
