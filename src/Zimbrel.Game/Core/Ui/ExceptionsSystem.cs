/*
 * Shows messages in a single popup, with developer details beside it. ShowMessage logs the error,
 * cleans and shortens the texts, rebuilds the buttons from their descriptors and opens the window;
 * each button closes it before running its own action. AddToDevErrorDetails fills the details
 * separately, and they last until CloseWindow empties them. The details panel's holder shows in
 * developer mode or after enough presses on a hidden button. The class also keeps the queue of
 * lost requests, which buttons made by ExceptionCallClass.ForLostRequests replay or give up.
 */
namespace Zimbrel;

/// <summary>The app's one message popup. A new message replaces the one that is shown.</summary>
public sealed partial class ExceptionsSystem : Singleton<ExceptionsSystem>
{
    public const string defaultErrorTitle = "SOMETHING'S GONE WRONG";

    private const string PromotionErrorTitle = "Special offer unavailable";
    private const int PressesForDevPanel = 5;
    /// <summary>
    /// Counted in characters for the message; the title gets a fifth of it, 80.
    /// </summary>
    private const int MaxShownLength = 400;
    private const int MaxShownLines = 8;

    public required SceneObject messageObj, buttonsHolder, _devModePanel, _errorDetailsPanel;
    public required Label messageLabel, titleLabel, _errorDetails;
    public required Image messageIcon;
    public required Sprite defaultIcon, PromotIcon;
    public required Func<string, Button> buttonTemplate, buttonTemplateOnlyText;
    public required Button _viewErrorDetails, _copyToClipboard, _hiddenButton;

    private int _hiddenButtonPressCount;

    public bool MessageState => messageObj.ActiveSelf;

    public void ShowMessage(
        string? messageText,
        IReadOnlyList<ExceptionCallClass> buttonsAction,
        FireBaseLogImprovements logImprovements,
        string? title = defaultErrorTitle,
        string? error_key = "",
        string? error_code = "")
    {
        // With a key the log reads "code : key"; with an empty key it holds the message text,
        // before any cleaning or shortening.
        FirebaseEventController.Instance.LogError(
            error_key == "" ? messageText ?? "" : $"{error_code} : {error_key}",
            FirebaseEventController.TimeOfError(),
            UserData.UiUserInfo?.userId ?? "waiting_userID",
            logImprovements);
        // Switched on so that the popup's buttons can be pressed; CloseWindow does not switch it
        // off again.
        ScenesController.Instance.eventSystem.Enabled = true;
        SoundBase.Instance.audio.PlayOneShot(SoundBase.Instance.Error);

        (messageLabel.Text, titleLabel.Text) =
            (Shortened(Printable(messageText), MaxShownLength), Shortened(Printable(title), MaxShownLength / 5));
        // The icon hangs on the exact wording of the title, so a promotion error must pass the
        // same text as PromotionErrorTitle.
        messageIcon.Sprite = title == PromotionErrorTitle ? PromotIcon : defaultIcon;
        if (title == PromotionErrorTitle)
        {
            Log.Info("promo error " + title);
        }

        // The buttons of the message being replaced go first, or they would stand beside the new
        // ones.
        buttonsHolder.DestroyChildren();
        foreach (var descriptor in buttonsAction)
        {
            // Only a lone button answers the back key; with two or more, the key would have to
            // choose for the player.
            CreateButton(descriptor).Shortcut = buttonsAction.Count == 1 ? Key.Back : null;
        }

        SetDevModePanelVisibility();
        messageObj.SetActive(true);
    }

    public void CloseWindow()
    {
        messageObj.SetActive(false);
        _errorDetailsPanel.SetActive(false);
        _errorDetails.Text = "";
    }

    /// <summary>
    /// Replaces earlier details as a whole. Before login there is no user id, so the device id
    /// identifies the report.
    /// </summary>
    public void AddToDevErrorDetails(string text, string error, string api)
    {
        var who = UserData.UiUserInfo is { } user ? "user id: " + user.userId : "device id: " + LoginVariants.DeviceId;
        var mode = ModeController.IsDev ? "dev " : "prod \n";
        _errorDetails.Text = $"{AppInfo.Version} {mode}{who}\n{api}\n{error}\n{Shortened(text, 2000)}";
    }

    protected override void OnCreate()
    {
        _viewErrorDetails.Clicked += () => _errorDetailsPanel.SetActive(!_errorDetailsPanel.ActiveSelf);
        _copyToClipboard.Clicked += () => App.Host.Clipboard.Text = _errorDetails.Text;
        // The count is not reset, so from the fifth press on the panel stays available for as long
        // as this component lives.
        _hiddenButton.Clicked += () =>
        {
            _hiddenButtonPressCount++;
            SetDevModePanelVisibility();
        };
    }

    /// <summary>
    /// A text from outside as the popup can draw it: a tab, and a line break that the popup does not break on, become a blank,
    /// and every other control character is left out. Line feeds, alone or after a carriage return, stay.
    /// </summary>
    private static string Printable(string? text)
    {
        // Text with nothing to replace is returned as it is, without building a copy.
        if (text is null || !text.Any(static character => char.IsControl(character) || IsSeparator(character)))
        {
            return text ?? "";
        }

        var shown = new System.Text.StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            var character = text[i];
            // A carriage return counts as part of a line break only directly before a line feed:
            // "a\r\nb" stays whole, while "a\rb" becomes "a b".
            if (character == '\n' || (character == '\r' && i + 1 < text.Length && text[i + 1] == '\n'))
            {
                shown.Append(character);
            }
            else if (character is '\t' or '\r' or '\v' or '\f' or '\u0085' || IsSeparator(character))
            {
                shown.Append(' ');
            }
            else if (!char.IsControl(character))
            {
                shown.Append(character);
            }
        }

        return shown.ToString();

        static bool IsSeparator(char character) => char.GetUnicodeCategory(character)
            is System.Globalization.UnicodeCategory.LineSeparator or System.Globalization.UnicodeCategory.ParagraphSeparator;
    }

    /// <summary>A text from outside must not push the buttons off the screen. A pair of surrogates is kept whole or left out.</summary>
    private static string Shortened(string? text, int length)
    {
        // With a length of 400, a text of 401 characters keeps 400 and gains the ellipsis; if the
        // 400th is the first half of a surrogate pair, 399 are kept.
        var cut = text?.Length > length ? text[..(char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)] + "…" : text ?? "";
        // Counted after the cut. Eight line feeds pass; with nine, every line ending becomes a
        // blank and the text runs on as one paragraph.
        return cut.Count('\n') > MaxShownLines ? cut.ReplaceLineEndings(" ") : cut;
    }

    private Button CreateButton(ExceptionCallClass callClass)
    {
        var template = callClass.buttonStyle == ExceptionCallClass.ButtonStyle.OnlyText ? buttonTemplateOnlyText : buttonTemplate;
        var button = template(callClass.Text);

        // Closed first, so that the action can show a message of its own.
        button.Clicked += CloseWindow;
        // A descriptor without an action adds null here, which leaves the button with closing
        // only.
        button.Clicked += callClass.Action;
        buttonsHolder.Add(button.Object);
        return button;
    }

    private void SetDevModePanelVisibility() =>
        _devModePanel.SetActive(ModeController.IsDev || _hiddenButtonPressCount >= PressesForDevPanel);
}
