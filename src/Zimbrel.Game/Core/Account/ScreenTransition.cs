namespace Zimbrel;

/// <summary>Shows the e-mail account's screens, one at a time.</summary>
public sealed class ScreenTransition : Component
{
    public const string Registration = "Registration";
    public const string LogIn = "LogIn";
    public const string ResetPassword = "ResetPassword";
    public const string Welcome = "WelcomePage";

    /// <summary>No screen at all: whatever lies beneath shows again.</summary>
    public const string Closed = "LoginVariants";

    public required IReadOnlyDictionary<string, Func<SceneObject>> gameScreens;
    public required SimpleObjectPool screenPool;

    private SceneObject? activeScreen;

    public static ScreenTransition Instance { get; private set; } = null!;

    public void NextScreen(string name)
    {
        DestroyScreen();
        if (gameScreens.TryGetValue(name, out var template))
        {
            Object.Add(activeScreen = screenPool.GetObject(template));
        }
    }

    /// <summary>A screen is destroyed and not parked, so that no typed password stays behind in it.</summary>
    public void DestroyScreen()
    {
        activeScreen?.Hidden().Destroy();
        activeScreen = null;
    }

    /// <summary>Makes a button lead to a screen.</summary>
    public static void Link(Button button, string screen) => button.Clicked += () =>
    {
        SoundBase.Instance.PlayClickSound();
        Instance.NextScreen(screen);
    };

    protected override void OnEnable() => Instance = this;
}
