/*
 * Dresses a panel in a card theme and keeps its buttons, lock and countdown in step with the
 * card's availability. ShowTheme sets the look and then calls SetSurfaceImageAndButtonState, which
 * finds the card by ScratchController.CurrentTheme rather than by the theme passed in, so
 * CurrentTheme must already match. A locked card starts a countdown, and its end calls the same
 * method again to open the card.
 */
using Zimbrel.Translation;

namespace Zimbrel.Scratch;

/// <summary>One of the two panels that take turns as the visible card.</summary>
public sealed class ScratchPanel : Component
{
    public required Image backgroundImage, mainItemImage;
    public required Label scratchNameLabel, expiredTimeLabel, cardIDLabel, timerLabel;
    public required TranslationHelper cardsLeftLabel, mainItemPrice, autoScratchLabel;
    public required GameField gameField;
    public required ScratchCardEffect cardEffect;
    public required ScratchDemoUI cardManager;
    public required Drawing drawinScript;
    public required Button autoScratchButton, skipButton;
    public required SceneObject lockBG, coinImage, dollarImage, waitingSign;
    public required Sprite defaultSprite, goldSprite;
    public required ClipPlayer scratchButtonAnimation;
    public float scratchButtonAnimationDelay = 1;

    private RoutineHandle? _timer;
    private RoutineHandle? _attention;

    public void ShowTheme(ScratchThemeCustomizer theme)
    {
        (backgroundImage.Sprite, mainItemImage.Sprite) = (theme.backgroundSprite, theme.Hero);
        scratchNameLabel.Text = theme.scratchName.ToUpperInvariant();
        foreach (var label in new[] { scratchNameLabel, mainItemPrice.label })
        {
            label.Style = label.Style with { Edge = theme.Hue.Lip };
        }

        // Only the third slot gets a text: in the view's pattern "{0} · {1} {2}" the first two
        // have translation keys and the third has null.
        mainItemPrice.ChangeText([new(), new(), new(theme.TopPrizeText)]);
        coinImage.SetActive(theme.maxWinInCoin);
        dollarImage.SetActive(!theme.maxWinInCoin);
        cardEffect.ScratchSurfaceSprite = theme.IsGold ? goldSprite : defaultSprite;
        cardsLeftLabel.ShowCardCount(ScratchController.CardsLeft);
        autoScratchLabel.ShowKey(MainScreenCOntroller.PlaysGiftCard
            ? OnboardingKeys.OnboardingScratchButtonText : ScratchAnimationSpinnerKeys.ScratchButtonText);
        SetSurfaceImageAndButtonState(0);

        // Cancels a start still pending from the previous theme, so that the button's animation
        // isn't scheduled twice.
        AfterClickButton();
        _attention = After(scratchButtonAnimationDelay, scratchButtonAnimation.Play);
    }

    /// <summary>Shows the current card as open, or as locked with its countdown.</summary>
    /// <param name="ticks">Milliseconds until it opens; 0 takes them from the card list.</param>
    public void SetSurfaceImageAndButtonState(long ticks)
    {
        var card = ScratchCardsListHolder.scratchCardsListHolder.CardOf(ScratchController.CurrentTheme);
        if (card is null)
        {
            Log.Error($"Can't find card {ScratchController.CurrentTheme}");
        }

        // A card missing from the list counts as open. The locked branch below therefore has a
        // card, which is what its card! relies on.
        var unlocked = ScratchController.CardAvailability = card?.availability ?? true;
        // A config that hasn't loaded gives null, which isn't true, so the button stays hidden
        // then.
        autoScratchButton.SetActive(unlocked && FirebaseRemoteConfigContoller.Instance.Config?.auto_scratch_button_show == true);
        skipButton.SetActive(!unlocked);
        lockBG.SetActive(!unlocked);
        StopTimer();
        if (!unlocked)
        {
            // With ticks at 5000 the countdown takes 5000 ms; with 0 it takes the card's
            // timeToOpenCard. At its end the card is marked open first, so the repeated call takes
            // the unlocked path and starts no new countdown.
            _timer = StartRoutine(UnlockCountdown.IE_Run(timerLabel, ticks == 0 ? card!.timeToOpenCard : ticks, () =>
            {
                card!.availability = true;
                SetSurfaceImageAndButtonState(0);
            }));
        }
    }

    public void StopTimer() => _timer?.Stop();

    public void AfterClickButton()
    {
        _attention?.Stop();
        scratchButtonAnimation.Rewind();
    }
}
