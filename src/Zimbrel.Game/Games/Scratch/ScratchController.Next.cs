/*
 * Takes the current card out of the list, makes the one found by FindNext current and asks for it
 * through GetCardAction, unless the ad gate interrupts. The slide does not start here: NextCard
 * leaves SwitchPanels in SwitchPanelsAction, and ScratchApi invokes it once the card's answer has
 * come. Scratching stays off from NextCard until IE_SwitchPanels has finished.
 */
namespace Zimbrel.Scratch;

// The change from one card to the next, with the ad that may come between.
public sealed partial class ScratchController
{
    private const float SlideSeconds = 10 * Time.DeltaTime;
    private const float TipDelay = 0.5f;

    private static readonly AdGate Gate =
        new("Scratch", AdPlacements.ScratchInterstitial, AdPlacements.ScratchVideo, WatchAdPanel.ScratchAvailable)
        {
            HighValueFallsBack = true,
        };

    /// <summary>
    /// True from the start of a change until its slide ends, so that a second Skip cannot pass over
    /// the card still on its way.
    /// </summary>
    private bool _nextCardAnimation;

    /// <summary>
    /// The playable card to follow the one that stood at an index: the later ones first, then the earlier ones that
    /// lie further back than the list's end lies ahead, and then any other. Null when there is none.
    /// </summary>
    public static ScratchCard? FindNext(List<ScratchCard> cards, int index) => Enumerable.Range(0, cards.Count)
        .OrderBy(i => i >= index ? 0 : index - i >= cards.Count - index ? 1 : 2)
        .ThenBy(i => Math.Abs(i - index))
        .Select(i => cards[i])
        .FirstOrDefault(static card => card.scratchAvailable && ScratchThemeCustomizer.Named(card.scratchType) is not null);

    /// <summary>Passes over a locked card.</summary>
    public void Skip()
    {
        if (!_nextCardAnimation)
        {
            SoundBase.Instance.PlayClickSound();
            NextCard();
        }
    }

    private void NextCard()
    {
        // Leaves before anything is touched, so the card stays in the list.
        if (ScenesController.Instance.isLoadingScene)
        {
            return;
        }

        (_nextCardAnimation, isUserCanScratch) = (true, false);
        currentScratchPanel.StopTimer();
        var cards = Cards.listOfallScratch;
        var index = cards.FindIndex(static card => card.scratchType == CurrentTheme.ToString());
        if (index >= 0)
        {
            // The list is the user record's own, so a locked card that was skipped is gone from
            // the lobby as well until another record brings it.
            cards.RemoveAt(index);
        }

        // After the removal, the index points at the card that followed. With 10 cards left and
        // index 7 the order is 7, 8, 9, then 4 down to 0, then 6, 5. A card that was not found
        // gives -1 and starts from the front.
        if (FindNext(cards, Math.Max(0, index)) is not { } next)
        {
            ScenesController.Instance.GoToMainScene();
            return;
        }

        FirebaseEventController.Instance.show("Scratch", CurrentTheme.ToString(), next.scratchType!);
        var theme = ScratchThemeCustomizer.Named(next.scratchType)!;
        theme.TakeOver(next);
        // Must come after the removal and the event above, which need the old theme, and before
        // the request, which sends the new one.
        CurrentTheme = theme.themeType;
        ScratchEvents.SwitchPanelsAction = SwitchPanels;

        // A locked card does not consult the ad schedule.
        var due = next.availability ? AdController.Instance.ScratchAd.TryPlay() : AdFormats.None;
        SoundBase.Instance.PlayAlone(SoundBase.Instance.Open_pop);
        MaxADSController.AdReloadCheck();
        if (!Gate.Interrupt(due))
        {
            ScratchEvents.GetCardAction?.Invoke();
        }
    }

    private void SwitchPanels()
    {
        // Acts on the leaving panel, so it precedes the swap; SettingTheme dresses the incoming
        // one and follows it.
        currentScratchPanel.waitingSign.SetActive(false);
        (currentScratchPanel, nextScratchPanel) = (nextScratchPanel, currentScratchPanel);
        isUserCanScratch = false;
        SettingTheme();
        StartRoutine(IE_SwitchPanels(nextScratchPanel.Object, currentScratchPanel.Object));
    }

    private Routine IE_SwitchPanels(SceneObject leaving, SceneObject coming)
    {
        // The panels move side by side, one width apart: at a width of 400 and t = 0.25 they stand
        // at -100 and 300, and at the end at -400 and 0.
        yield return Wait.For(Tween.Over(SlideSeconds, t => (leaving.X, coming.X) = (-t * coming.Width, (1 - t) * coming.Width)));
        Log.Info("Restart");
        // Waits for the slide, as it puts the panel that left back on the right, ready for the
        // next change.
        ResetSurfaces();
        (_nextCardAnimation, isUserCanScratch) = (false, true);
        // Win cleared this handler; without it the new card's first stroke would claim nothing.
        ScratchEvents.Draw = OnStartDraw;
        TipsManager.ShowTipEvent?.Invoke(TipType.Game, 1, TipDelay);
    }
}
