/*
 * Gives developers buttons, toggles and steppers that disturb the running game: they spoil or
 * clear tokens, change the scratch step, load ads and raise a test crash. OnEnable decides by the
 * mode whether the panel lives, and OnStart then fills it through the three Create methods, each
 * of which adds a control and attaches its callback. The actions change static state shared with
 * the rest of the game, so their effects outlast the panel. Two labels also report ad loads as
 * they happen.
 */
using System.Globalization;
using Zimbrel.Scratch;

namespace Zimbrel;

/// <summary>The developers' panel. In production it hides itself and makes no controls.</summary>
public sealed class DebugCanvas : Component
{
    /// <summary>
    /// Both the size of a step and the lowest value allowed: stepping down from 0.01 gives 0, which
    /// is raised to 0.01 again.
    /// </summary>
    private const float ScratchStepChange = 0.01f;
    private const float AdTextSeconds = 5;

    public required Button _toggleOpenDebugCanvas;
    public required SceneObject _panel;
    public required ScrollView _buttonsContainer;
    public required Label _loadedInterstitialAds, _loadedRewardedAds;
    public required CrashlyticsTester crashTester;

    public static void InvalidateAccessToken() => SetAccessToken(Spoiled(Tokens.AccessToken));

    public static void InvalidateRefreshToken() => Tokens.RefreshToken = Spoiled(Tokens.RefreshToken);

    /// <summary>
    /// Leaves both tokens empty; spoiling, by contrast, keeps a token that looks real but is
    /// refused.
    /// </summary>
    public static void ClearTokens()
    {
        Tokens.RefreshToken = "";
        SetAccessToken("");
    }

    public static void WaitFirstRequestToggle(bool state) => ServerBase.UseWaitForAccessTokenFirstResponse = state;

    /// <summary>A step of 0 or less would never get across the card.</summary>
    public static float ModifyHorizontalScratchStep(float step) =>
        test.HorizontalScratchStep = Math.Max(ScratchStepChange, MathF.Round(test.HorizontalScratchStep + step, 2));

    /// <summary>
    /// Loads a rewarded ad as well as the interstitial, whatever the name says.
    /// </summary>
    public static void OnLoadInterstitialClick()
    {
        MaxADSController.LoadInterstitial();
        MaxADSController.LoadRewardedAd();
    }

    public void CreateDebugButton(string label, Action callback)
    {
        _buttonsContainer.Content.Add(DebugView.Button(label, out var button));
        button.Clicked += callback;
    }

    public void CreateDebugToggle(string label, Action<bool> callback, bool isOn)
    {
        _buttonsContainer.Content.Add(DebugView.Toggle(label, out var toggle));
        // Set before the callback is attached, so showing the starting state can't trigger it.
        toggle.IsOn = isOn;
        toggle.Changed += callback;
    }

    /// <param name="change">Applies a step and returns the new value.</param>
    public void CreateDebugValueModifier(string label, float value, float step, Func<float, float> change)
    {
        _buttonsContainer.Content.Add(DebugView.ValueModifier(out var text, out var decrease, out var increase));
        // The label shows what change returns, not the sum of the steps, so a value held at its
        // limit is shown correctly.
        decrease.Clicked += () => UpdateLabel(change(-step));
        increase.Clicked += () => UpdateLabel(change(step));
        UpdateLabel(value);

        void UpdateLabel(float shown) => text.Text = $"{label}: {shown.ToString(CultureInfo.InvariantCulture)}";
    }

    /// <summary>
    /// Outside development this switches the object off before OnStart, which is what keeps the
    /// controls from being made.
    /// </summary>
    protected override void OnEnable() => SetActive(ModeController.IsDev);

    protected override void OnStart()
    {
        _toggleOpenDebugCanvas.Clicked += () => _panel.SetActive(!_panel.ActiveSelf);
        CreateDebugButton("Invalidate Access Token", InvalidateAccessToken);
        CreateDebugButton("Invalidate Refresh Token", InvalidateRefreshToken);
        CreateDebugButton("Clear Tokens", ClearTokens);
        CreateDebugToggle("Wait First Response", WaitFirstRequestToggle, ServerBase.UseWaitForAccessTokenFirstResponse);
        CreateDebugValueModifier("Horizontal scratch step", test.HorizontalScratchStep, ScratchStepChange, ModifyHorizontalScratchStep);
        CreateDebugButton("Refresh Photo", static () => Scenes.Find<UserProfile>()?.RefreshUserPhoto());
        CreateDebugButton("Load Ads", OnLoadInterstitialClick);
        CreateDebugButton("Test Crash in 30 s", crashTester.Arm);
        CountLoads(MaxADSController.Interstitial, _loadedInterstitialAds);
        CountLoads(MaxADSController.Rewarded, _loadedRewardedAds);
    }

    /// <summary>The token with its last character moved on by one, which the backend rejects.</summary>
    private static string Spoiled(string token) => token == "" ? "" : token[..^1] + (char)(token[^1] + 1);

    /// <summary>
    /// The token and its validated flag change together, since an earlier validation says nothing
    /// about the new token. The headers are updated last, so that they are made after the change.
    /// </summary>
    private static void SetAccessToken(string token)
    {
        (Tokens.AccessToken, Tokens.AccessTokenValidatedThisSession) = (token, false);
        ServerBase.UpdateDefaultHeaders();
    }

    /// <summary>
    /// The counts live in the captured variables, one pair for each call, and start at zero when
    /// the panel starts; earlier loads are not included.
    /// </summary>
    private void CountLoads(AdUnit unit, Label label)
    {
        var (loads, failures) = (0, 0);
        RoutineHandle? hiding = null;
        unit.Service.Loaded += () => Show(++loads, failures);
        unit.Service.LoadFailed += (_, _) => Show(loads, ++failures);

        void Show(int loaded, int failed)
        {
            label.Text = DebugView.AdCounts(unit.FormatName, loaded, failed);
            // Cancels the previous timer so that new text gets its full 5 seconds: after a load at
            // 0 s and a failure at 3 s the label clears at 8 s, not at 5 s.
            hiding?.Stop();
            hiding = After(AdTextSeconds, () => label.Text = "");
        }
    }
}
