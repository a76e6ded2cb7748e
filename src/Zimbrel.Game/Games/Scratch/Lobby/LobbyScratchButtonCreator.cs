/*
 * Waits for the card holder to have its list and for the connection to be up, then turns the list
 * into carousel pages and opens the lobby. Starting runs IE_Starting, which calls BuildPages, lets
 * IE_Reveal lift the loading screen, and ends in IE_FollowList, an endless loop that builds again
 * when the cards have changed. BuildPages works on the holder's own list, so the cards it drops
 * are gone for other readers too. The static scratchScript and scratchCardsIsLoaded outlive the
 * component and are cleared when it is disabled.
 */
using Zimbrel.EventLogging;
using Zimbrel.Helpers;
using Zimbrel.Scratch;
using Zimbrel.Translation;

namespace Zimbrel;

/// <summary>Builds the lobby's carousel from the day's cards, and then finishes the lobby's start.</summary>
public sealed class LobbyScratchButtonCreator : Component
{
    public required SimpleScrollRect content;
    public required Func<ScratchThemeCustomizer, LobbyScratchButton> cardTemplate;
    public required SceneObject noCardItem;
    public required TranslationHelper pagingLabel;

    private RoutineHandle? _build;

    public static IReadOnlyList<ScratchThemeCustomizer> _themes => CardThemes.All;

    /// <summary>From a card's display name, exactly as the backend sends it, to its theme.</summary>
    public static IReadOnlyDictionary<string, ScratchThemeCustomizer> _themeTypesDictionary { get; } =
        _themes.SelectMany(static theme => theme.DisplayNames, static (theme, name) => (name, theme)).ToDictionary();

    /// <summary>The card on the current page.</summary>
    public static LobbyScratchButton? scratchScript { get; private set; }

    /// <summary>The theme of the first card that was ever built.</summary>
    public static ScratchThemeCustomizer? themeTypeForDeepLink { get; private set; }

    /// <summary>The carousel is built and the lobby's start is finished.</summary>
    public static bool scratchCardsIsLoaded { get; private set; }

    private static ScratchCardsListHolder Holder => ScratchCardsListHolder.scratchCardsListHolder;

    public void Starting()
    {
        // The earlier run has to be stopped, because it ends in a loop that does not finish by
        // itself; two of them would both rebuild the same carousel.
        _build?.Stop();
        _build = StartRoutine(IE_Starting());
    }

    /// <summary>
    /// May be called before there are pages: the routine waits until PageShown has set
    /// scratchScript.
    /// </summary>
    public void PopupAnimation() => StartRoutine(IE_Popuping());

    protected override void OnCreate()
    {
        content.PageShown += static page => scratchScript = page.Get<LobbyScratchButton>();
        // The popup animation moves along with the player: if the card being left is still
        // playing, it is rewound and the reached one starts. A turn away from a card at rest
        // starts nothing.
        content.PageTurned += static (left, reached) =>
        {
            if (left.Get<LobbyScratchButton>() is { animated: true } card)
            {
                card.StopAnimation();
                reached.Get<LobbyScratchButton>()?.ShowPopupAnimation();
            }
        };
    }

    protected override void OnStart() => Starting();

    /// <summary>
    /// Left set, scratchScript would let the next IE_Popuping go ahead at once with a card of the
    /// lobby that was left.
    /// </summary>
    protected override void OnDisable() => (scratchScript, scratchCardsIsLoaded) = (null, false);

    private static Routine IE_Popuping()
    {
        yield return Wait.Until(static () => scratchScript is not null);
        scratchScript!.ShowPopupAnimation();
    }

    /// <summary>Shows the lobby, unless a notification leads straight on to a game.</summary>
    private static Routine IE_Reveal()
    {
        if (OneSignalNotificationController.data is not null)
        {
            // The switch that brought the player here would drop the next one.
            yield return Wait.Until(static () => !ScenesController.Instance.isLoadingScene);
            OneSignalNotificationController.DeepLickFunction();
        }

        ScenesController.Instance.HideLoading();
    }

    private Routine IE_Starting()
    {
        scratchCardsIsLoaded = false;
        // A user record without cards also sets isLoaded, so an empty day gets past this wait and
        // ends with noCardItem shown.
        yield return Wait.Until(static () => Holder.isLoaded);
        yield return Wait.Seconds(0.1);
        yield return Wait.Until(static () => !ScenesController.Instance.userLostConnection);
        LeaderBoardController.Instance.CreateLeaderBoard();
        BuildPages();

        // Runs beside this routine, so that a wait for a scene switch in it does not hold up the
        // steps below.
        StartRoutine(IE_Reveal());
        EventLogger.Instance.LogEvent(bg_event_type.lobby_loaded);
        AdController.Instance.InitStepAndIndex();
        OneSignalNotificationController.promoController?.ChooseWhatTypeOfRewardShow(neeedMinusBalance: true);
        // Has to come before the last wait, since nothing placed after IE_FollowList would run.
        scratchCardsIsLoaded = true;
        OneSignalNotificationController.SetPromotionTrigger("lobby");
        yield return Wait.For(IE_FollowList());
    }

    /// <summary>A record that arrives late can hold other cards than the ones that were built.</summary>
    private Routine IE_FollowList()
    {
        for (var built = Holder.listOfallScratch; ; built = Holder.listOfallScratch)
        {
            // Compares references, not contents: a new list object ends the wait, while cards
            // removed from the same list do not. A drag under way puts the rebuild off, so the
            // pages do not change under the player's finger.
            yield return Wait.Until(() => Holder.listOfallScratch != built && !content.IsDragging);
            // The built list is already pruned and arranged, so the new one must be too; otherwise
            // the same cards in the backend's order would count as a change.
            ScratchCardsListHolder.SortListOFScratches(Holder.listOfallScratch);
            if (!built.Select(Identity).SequenceEqual(Holder.listOfallScratch.Select(Identity)))
            {
                BuildPages();
            }
        }

        // The time to open is left out, so a record that differs in nothing but that time keeps
        // the pages and their running countdowns.
        static (string?, bool) Identity(ScratchCard card) => (card.scratchType, card.availability);
    }

    private void BuildPages()
    {
        var cards = Holder.listOfallScratch;
        // Comes before the counting, so that played cards are not in the numbers given out below.
        ScratchCardsListHolder.SortListOFScratches(cards);
        ScratchController.CardsLeft = cards.Count;
        OneSignalNotificationController.SetDaily_cards_remaining(cards.Count.Text());
        // A record that names no time for the next cards leaves nothing to follow the count.
        pagingLabel.defaultStringFormat = cards.Count > 0 ? CardCarouselView.CountFormat
            : UserData.UiUserInfo?.userScratchCards?.timeToNextCards > 0 ? CardCarouselView.NoCardsFormat : CardCarouselView.UntimedFormat;
        pagingLabel.ShowCardCount(cards.Count);

        content.OverridePagingList();
        var wanted = ScratchController.CurrentTheme == 0 ? ScratchThemeCustomizer.Featured : ScratchController.CurrentTheme;
        int? chosen = null;
        foreach (var card in cards)
        {
            if (!_themeTypesDictionary.TryGetValue(card.scratchName ?? "", out var theme))
            {
                Log.Error("LobbyScratchButtonCreator error with " + card.scratchName);
                continue;
            }

            theme.TakeOver(card);
            themeTypeForDeepLink ??= theme;
            // The count before the page is added is that page's index. The position in the list
            // would not do, as cards without a theme get no page: with one such card ahead, the
            // card at list index 5 is page 4.
            chosen = theme.themeType == wanted ? content.PageCount : chosen;
            var button = cardTemplate(theme);
            content.AddComponent(button.Object);
            // Follows AddComponent because ScriptStart begins a locked card's countdown only on a
            // running component; one that is not yet running picks it up in its OnEnable.
            button.ScriptStart(card.availability, card.timeToOpenCard);
        }

        if (ScratchController.CurrentTheme == 0 && chosen is not null)
        {
            Log.Info($"(int)ScratchController.CurrentTheme  {chosen}");
        }

        // Without the wanted theme the middle page is taken: 7 pages give index 3, 8 give 4, and
        // none gives 0.
        chosen ??= content.PageCount / 2;
        Log.Info($"chosePosition {chosen}");
        content.GoToItem(chosen.Value, immidiatly: true);
        // Goes by pages rather than cards, so it also shows when no card in the list has a known
        // theme.
        noCardItem.SetActive(content.PageCount == 0);
    }
}
