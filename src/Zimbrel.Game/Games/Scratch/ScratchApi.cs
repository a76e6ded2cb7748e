/*
 * Fetches a card when the scene is enabled or GetCardAction is invoked, and claims it when the
 * controller invokes VerificationCardAction at the first stroke. Both answers pass through
 * TakePrize into the static _FieldAndWinItems, which the controller reads as its prize.
 * CardLoaded, WinLoaded and WinReady turn true in that order and are reset together by GetCard;
 * the answer handlers check them, so a repeated or outdated answer changes nothing. Card requests
 * and claims share one request handle, so starting one stops the other.
 */
using Zimbrel.SpinGame;

namespace Zimbrel.Scratch;

/// <summary>The answer to a card request and to its claim.</summary>
public sealed class PayTableResponseInside
{
    public string? itemType, wonType, cardId, tableType, formatAd;
    public double wonAmount, expireIn;
    public bool availability;
    public long timeToOpenCard;

    /// <summary>Filled in by the client.</summary>
    public SpinType realWinType;
}

/// <summary>Asks for cards and claims them. The card's answer fixes the field; the claim's replaces the prize.</summary>
public sealed class ScratchApi : ServerBase
{
    public required ScratchController _scratchController;

    private RoutineHandle? _request;

    public static PayTableResponseInside _FieldAndWinItems { get; private set; } = new();

    public static bool CardLoaded { get; private set; }

    /// <summary>The current card's claim has been sent.</summary>
    public static bool WinLoaded { get; set; }

    /// <summary>The current card's claim has been answered.</summary>
    public static bool WinReady { get; private set; }

    private static (string, string) Theme => ("type", ScratchController.CurrentTheme.ToString());

    public void GetCard()
    {
        // Reset before sending: with the last card's flags still set, the request would count as
        // answered already.
        CardLoaded = WinLoaded = WinReady = false;
        // Chosen anew for each card, so the first card after the onboarding goes back to the
        // ordinary claim.
        ScratchEvents.VerificationCardAction = MainScreenCOntroller.PlaysGiftCard ? FirstRunScratchVerification : WinVerification;
        Send(BackendRequest.WithQuery("/api/scratch/cards/game", Theme), OnSuccessLoading, static () => CardLoaded);
    }

    protected override void OnEnable()
    {
        if (MainScreenCOntroller.PlaysGiftCard)
        {
            Log.Info("on boarding verification");
        }

        ScratchEvents.GetCardAction = GetCard;
        GetCard();
    }

    protected override void OnDisable() => (ScratchEvents.GetCardAction, ScratchEvents.VerificationCardAction) = (null, null);

    /// <summary>Reads an answer; during the onboarding its prize is the fixed gift.</summary>
    private static bool TakePrize(string response)
    {
        // A prize kind left out is empty, which counts as coins; only an amount that no balance can take is turned down.
        static bool IsSound(PayTableResponseInside card) => card.wonAmount is >= 0 and <= int.MaxValue;

        // An answer that is unreadable or unsound leaves the previous prize and the flags
        // untouched, so the request still counts as unanswered. An amount of 0 passes, -1 does
        // not.
        if (Read<PayTableResponseInside>(response, IsSound) is not { } answer)
        {
            return false;
        }

        // Applies to the card's answer and to the claim's alike. IE_EndOnboarding ends the cash
        // step only after WinReady, so the claim's answer still finds the step in force and yields
        // the same gift.
        var cards = UserData.UiUserInfo?.userScratchCards;
        if (MainScreenCOntroller.firstRun == FirstRunState.ScratchCoins)
        {
            (answer.itemType, answer.wonType, answer.wonAmount) = ("LEVEL_7", "TOKENS", 25_000);
            cards?.firstCoinsGift = false;
        }
        else if (MainScreenCOntroller.firstRun == FirstRunState.ScratchMoney)
        {
            (answer.itemType, answer.wonType, answer.wonAmount) = ("LEVEL_3", "COINS", 3);
            AdjustEventController.Instance.Track_Finish_OnBoard();
            cards?.firstRunGift = false;
        }

        // Comes after the gifts, which replace wonType. A missing or unknown kind becomes Tokens.
        answer.realWinType = SpinPayTable.SpinTypesDictionary.GetValueOrDefault(answer.wonType ?? "", SpinType.Tokens);
        _FieldAndWinItems = answer;
        return true;
    }

    /// <summary>
    /// The tableType comes from the card's answer, so the query must be built before the claim's
    /// answer replaces it.
    /// </summary>
    private void WinVerification() =>
        Claim(BackendRequest.WithQuery("/api/scratch/cards/game/win", Theme, ("tableType", _FieldAndWinItems.tableType)));

    /// <summary>
    /// Any step other than ScratchMoney claims coins. The daily drop and the tutorial status are
    /// set on sending, without waiting for the answer.
    /// </summary>
    private void FirstRunScratchVerification()
    {
        var won = MainScreenCOntroller.firstRun == FirstRunState.ScratchMoney ? "money" : "coins";
        Claim(BackendRequest.WithQuery("/api/scratch/cards/first/win", Theme, ("won", won)));
        MainScreenCOntroller.ShowDailyDrop = true;
        OneSignalNotificationController.SetTutorialStatus("completed");
    }

    private void Claim(string api) => Send(api, OnSuccessWinLoaded, static () => WinReady);

    private void Send(string api, Action<string> onSuccess, Func<bool> answered)
    {
        // A claim still open would be dropped by the next GetCard, which is why the controller
        // waits for WinReady after a win before it moves on.
        _request?.Stop();
        _request = StartRoutine(IE_SeeThrough(IE_GetRequest(api, onSuccess), answered));
    }

    private void OnSuccessLoading(string response)
    {
        if (!CardLoaded && TakePrize(response))
        {
            // Swaps the panels first, so that the field is laid out on the incoming one. The
            // scene's first card finds no action here and uses the panel already in view.
            ScratchEvents.SwitchPanelsAction?.Invoke();
            _scratchController.CreateGameFieldAndSaveData(Item.TypeOfLevel(_FieldAndWinItems.itemType));
            // Set last, because from here on a stroke may claim the card.
            CardLoaded = true;
        }
    }

    private void OnSuccessWinLoaded(string response)
    {
        if (WinLoaded && !WinReady && TakePrize(response))
        {
            AdController.Instance.ScratchAd.Play();
            _scratchController.SetWinItemAmount();
            // Set last, because the routines waiting for it go on to read the claimed prize and to
            // animate the winning cells.
            WinReady = true;
        }
    }
}
