/*
 * Turns two tables of journeys, routes and member names into theory rows, and plays a journey for
 * each row with the route's answers rewritten on their way to the game. A row carries its members
 * joined by commas; the theory splits them, sets up the rewrite and hands over to PlayAndCheck,
 * which chooses the steps by the journey's name and then checks the log, the screen, the input and
 * the books. Untold names the counters that the thinned answer could not tell the game. Two more
 * journeys pin down what the player sees when the cards or the spinner's counters are missing.
 */
using System.Text.Json.Nodes;
using Zimbrel.Platform;
using Zimbrel.Scratch;
using static Zimbrel.Tests.SlotSteps;

namespace Zimbrel.Tests;

/// <summary>
/// Another backend may leave out any member that its records do not require. Each answer is served without each such
/// member alone, and then without all of them at once, and the player still gets a working screen whose books agree.
/// </summary>
[RowsSideBySide]
public sealed class ThinAnswerJourneys
{
    private const string Spinner = "/api/spins/items";
    private const string SpinnerPlay = "/api/spins/play";
    private const string DealPlay = "/api/spins/deal/play";

    /// <summary>What a reader is fed, the members it may go without, and the journey that reads it.</summary>
    private static readonly (string Journey, string Path, string[] Members)[] Readers =
    [
        ("lobby", "/api/oauth/login/guest", ["token_type", "refresh_token", "expires_in", "scope", "jti"]),
        ("record", MainApi.UserInfoApi,
        [
            "specialId", "userId", "dailyAd", "firstName", "lastName", "facebookGift", "email", "provider", "deviceId", "picture",
            "joinDate", "userAge", "activeDays", "jackPot", "offerWallAvailability", "countOfWonRaffleTicketsToday", "spinnerFreeSpins",
            "reelDealSpins", "spinnerAvailable", "inviteFriendRewardsDtos", "leaderBordWinner", "userReward", "userRaffles",
            "userRaffles.rafflesInfo", "userRaffles.raffleWinner", "userSlots", "userScratchCards",
            "userScratchCards.scratchCards", "userScratchCards.usedCards", "userScratchCards.playDay", "userScratchCards.cardsAvailable",
            "userScratchCards.timeToExpireCards", "userScratchCards.timeToNextCards", "userScratchCards.countOfCards",
            "userScratchCards.formatAd", "userScratchCards.firstRunGift", "userScratchCards.firstCoinsGift",
            "userScratchCards.scratchCards.scratchType", "userScratchCards.scratchCards.scratchName",
            "userScratchCards.scratchCards.topWinAmount", "userScratchCards.scratchCards.topWinCoins",
            "userScratchCards.scratchCards.scratchAvailable", "userScratchCards.scratchCards.availability",
            "userScratchCards.scratchCards.timeToOpenCard", "userSlots.slotAvailable", "userSlots.spinsAvailable", "userSlots.nextGame", "userSlots.countOfSpins",
            "userSlots.countOfFreeSpinsAvailable", "userSlots.countOfAdSpinsAvailable", "userSlots.spinsExpireIn",
        ]),
        ("scratch", "/api/scratch/cards/game",
            ["itemType", "formatAd", "cardId", "wonType", "expireIn", "tableType", "availability", "timeToOpenCard"]),
        ("scratch", "/api/scratch/cards/game/win",
            ["itemType", "formatAd", "cardId", "wonType", "expireIn", "tableType", "availability", "timeToOpenCard"]),
        ("slots", "/api/slots/status",
        [
            "slotAvailable", "spinsAvailable", "jackPot", "timeToNextFreeSpin", "nextGame", "spinsExpireIn", "formatAd", "countOfSpins",
            "countOfUsedSpins", "countOfSpinsAvailable", "countOfFreeSpinsAvailable", "countOfAdSpinsAvailable",
        ]),
        ("slots", "/api/slots/items", ["slotItems", "slotItems.itemType", "slotItems.wonType", "slotItems.wonAmount"]),
        ("slots", FreeSpin,
        [
            "wonType", "itemType", "expireIn", "combinations", "wonCoins", "user", "user.userSlots", "user.jackPot",
            "user.userSlots.countOfFreeSpinsAvailable", "user.userSlots.spinsExpireIn",
        ]),
        ("spinner", Spinner,
        [
            "spinGameStatus", "spinItems.expireIn", "spinGameStatus.spinsAvailable",
            "spinGameStatus.countOfAdvertisingSpinsAvailable", "spinGameStatus.countOfFreeSpinsAvailable", "spinGameStatus.countOfUsedSpins",
            "spinGameStatus.countOfSpinsAvailable", "spinGameStatus.spinsExpireIn",
        ]),
        ("spinner", SpinnerPlay,
            ["spinWonItem", "spinGameStatus", "spinWonItem.expireIn", "spinGameStatus.countOfFreeSpinsAvailable"]),
        ("deal", "/api/spins/deal/items", ["spinItems", "spinGameStatus", "spinGameStatus.countOfAvailableDealSpins"]),
        ("deal", DealPlay, ["spinWonItem", "gameStatus", "gameStatus.countOfUsedDealSpins", "gameStatus.countOfAvailableDealSpins"]),
        ("paytable", "/api/scratch/cards/paytable", ["payTable", "payTable.itemType", "payTable.wonType", "payTable.odds"]),
        ("promotion", "/promo", ["promotionRewardDtos", "promotionRewardDtos.redirect", "promotionRewardDtos.rewardType"]),
    ];

    /// <summary>Members that a backend writes as null where it has nothing to say.</summary>
    private static readonly (string Journey, string Path, string[] Members)[] Nulls =
    [
        ("lobby", "/api/oauth/login/guest", ["refresh_token", "expires_in", "scope"]),
        ("record", MainApi.UserInfoApi,
        [
            "userId", "specialId", "dailyAd", "jackPot", "userScratchCards", "userSlots", "userReward", "userRaffles",
            "inviteFriendRewardsDtos", "leaderBordWinner",
        ]),
        ("record", MainApi.UserInfoApi, ["userScratchCards.scratchCards", "userSlots.formatAd", "userSlots.nextGame"]),
        ("scratch", "/api/scratch/cards/game", ["wonType", "itemType", "cardId", "tableType", "timeToOpenCard"]),
        ("slots", "/api/slots/status", ["spinsAvailable", "nextGame", "formatAd", "spinsExpireIn"]),
        ("slots", FreeSpin, ["user", "combinations", "itemType"]),
        ("spinner", SpinnerPlay, ["spinGameStatus", "spinWonItem.expireIn"]),
        ("deal", DealPlay, ["gameStatus"]),
    ];

    /// <summary>
    /// Gives one row for each entry, with its members nulled together. That is why the record has
    /// two entries: with userScratchCards null there is no scratchCards inside it left to null, so
    /// nested members need a row in which their parents stand.
    /// </summary>
    public static TheoryData<string, string, string> NullCases()
    {
        var cases = new TheoryData<string, string, string>();
        foreach (var (journey, path, members) in Nulls)
        {
            cases.Add(journey, path, string.Join(',', members));
        }

        return cases;
    }

    /// <summary>
    /// Gives a row for each member and one more for the whole entry. The four members of the pay
    /// table make five rows, the last being
    /// "payTable,payTable.itemType,payTable.wonType,payTable.odds". A dot leads into a nested
    /// member, and a comma may not occur in a name, as the theories split on it.
    /// </summary>
    public static TheoryData<string, string, string> Cases()
    {
        var cases = new TheoryData<string, string, string>();
        foreach (var (journey, path, members) in Readers)
        {
            foreach (var member in members)
            {
                cases.Add(journey, path, member);
            }

            // An entry of a single member would get the same row twice here; those above have
            // three or more.
            cases.Add(journey, path, string.Join(',', members));
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void An_answer_without_members_that_may_be_missing_leads_to_a_working_screen(string journey, string path, string members) =>
        Play((journey, path, members), static (player, thin) =>
        {
            var left = thin.members.Split(',');
            // The rewrite has to be in place before the journey starts, as the login and the first
            // record are already answered on the way into the lobby.
            player.Network.RewriteEvery(thin.path, text => Thinning.Without(text, left));
            PlayAndCheck(player, thin.journey, left);
        });

    /// <summary>
    /// Runs the same journeys and checks as the theory above, so a null is held to the same result
    /// as a missing member.
    /// </summary>
    [Theory]
    [MemberData(nameof(NullCases))]
    public void An_answer_with_null_members_reads_as_one_without_them(string journey, string path, string members) =>
        Play((journey, path, members), static (player, thin) =>
        {
            var nulled = thin.members.Split(',');
            player.Network.RewriteEvery(thin.path, text => Thinning.WithNulls(text, nulled));
            PlayAndCheck(player, thin.journey, nulled);
        });

    /// <summary>
    /// The two rows differ in what remains: without userScratchCards the time to the next cards
    /// goes too, while without the inner scratchCards only the list is gone and the time is still
    /// told.
    /// </summary>
    [Theory]
    [InlineData("userScratchCards")]
    [InlineData("userScratchCards.scratchCards")]
    public void A_record_without_cards_shows_that_none_are_left(string members) => Play(members, static (player, left) =>
    {
        player.Network.RewriteEvery(MainApi.UserInfoApi, text => Thinning.Without(text, left));
        player.EnterLobby().WaitFor("MORE CARDS").Seconds(0.5).Shot("lobby-record-without-" + left);
        // The holder's list must be empty rather than absent, and no card may be offered for play.
        Assert.Equal((0, false), (ScratchCardsListHolder.scratchCardsListHolder.listOfallScratch.Count, Screen.Shows("PLAY")));

        // With no time for the next cards, no words wait for one.
        var untimed = left == "userScratchCards";
        // Without the inner list, untimed is false, so both the words and a text ending in the dot
        // must show; without the whole member, neither may.
        Assert.Equal(!untimed, Screen.Shows("New cards arrive in"));
        Assert.Equal(!untimed, Screen.Texts().Exists(static text => text.EndsWith('·')));
        // Leaving for the slots and coming back makes the lobby show the same lack of cards a
        // second time.
        player.Tap("SLOTS").WaitForSlots().Tap("Back").WaitForLobby().WaitFor("MORE CARDS").AssertBooksAgree();
    });

    /// <summary>
    /// Thins the list of prizes alone; the answer to the play keeps its counters. The label must
    /// therefore start from the record's 5 free spins and show 4 after one spin, with the books in
    /// agreement.
    /// </summary>
    [Fact]
    public void A_spinner_without_its_counters_offers_the_free_spins_of_the_record() => Sandbox.Play(static player =>
    {
        player.Network.RewriteEvery(Spinner, static text => Thinning.Without(text, "spinGameStatus"));
        player.EnterLobby().Tap("SPINNER").WaitForScene(StateTracker.SpinnerSceneName).WaitUntilAtRest();
        Assert.True(Screen.Shows("5 FREE"));
        player.Tap("SpinButton").Seconds(8).WaitUntilAtRest();
        Assert.False(Screen.Shows("COME BACK LATER"));
        Assert.True(Screen.Shows("4 FREE"));
        player.AssertBooksAgree();
    });

    private static void PlayAndCheck(Player player, string journey, string[] left)
    {
        // The lobby journey has no arm of its own and takes the last one. A new name in the tables
        // needs an arm here, or its row would go no further than the lobby and might not reach the
        // route it thins.
        var played = journey switch
        {
            "record" => PlayEverything(player.EnterLobby()),
            "scratch" => player.EnterLobby().Tap("PLAY").WaitForCard().Rub().WaitUntil(NextCardOrLobby, "the next card"),
            "slots" => player.OpenSlots(freeSpins: 3).Tap("Spin").FinishRound(),
            "spinner" => player.EnterLobby().Tap("SPINNER").WaitForScene(StateTracker.SpinnerSceneName).WaitUntilAtRest()
                .Tap("SpinButton").Seconds(8),
            "paytable" => player.EnterLobby().Tap("PLAY").WaitForCard().Tap("Pay table").Seconds(1).Press(Key.Back),
            "promotion" => Claim(player.EnterLobby(), "welcome-coins"),
            "deal" => PlayDeal(player.EnterLobby(static account => account.Coins = 100_000)),
            _ => player.EnterLobby(),
        };

        played.WaitUntilAtRest();
        Assert.DoesNotContain(player.LogLines, static line => line.Contains("is not a readable", StringComparison.Ordinal));
        Assert.False(Screen.Shows("could not be read"));
        // A missing controller fails the pattern too. A scene still loading or input left disabled
        // would mean a stuck screen, even with nothing in the log.
        Assert.True(ScenesController.Instance is { isLoadingScene: false } && InputSwitch.Current.Enabled);
        // Without spinGameStatus.countOfAvailableDealSpins, the deal passes "ReelDeal counter";
        // without spinItems alone it passes nothing, and the books must agree in full. The
        // record's journey passes nothing for any member, even for
        // userSlots.countOfFreeSpinsAvailable.
        player.AssertBooksAgree(Untold(journey, left));
    }

    /// <summary>
    /// The counts of a game's play that an answer without them leaves the game to read as zeros, as the game's readers do:
    /// the deal's spins without its status, and the free spins of the spinner and the slots without their count alone.
    /// </summary>
    private static string[] Untold(string journey, string[] left) => journey switch
    {
        "deal" when left.Any(static member => member is "gameStatus" or "spinGameStatus" || member.EndsWith("countOfAvailableDealSpins", StringComparison.Ordinal)) => ["ReelDeal counter"],
        "spinner" or "slots" when left.Any(static member => member.EndsWith("countOfFreeSpinsAvailable", StringComparison.Ordinal)) => ["spins"],
        _ => [],
    };

    /// <summary>
    /// Starts the promotion by a direct call, with no tap in the lobby, and gives it six seconds to
    /// be claimed and shown before the checks.
    /// </summary>
    private static Player Claim(Player player, string promotion)
    {
        OneSignalNotificationController.GetPromotionForUser(promotion);
        return player.Seconds(6);
    }

    /// <summary>One play, unless the answer has left the screen without spins.</summary>
    private static Player PlayDeal(Player player)
    {
        player.Wheel(187, 600, -10).Tap("REEEEL DEAL").WaitForScene(StateTracker.ReelDealSceneName).WaitUntilAtRest();
        // A thinned list of prizes can leave the count at zero, and the notice is then closed
        // without a play. When the play's own answer is thinned, the count is still whole at this
        // point, so the spin is made and that answer is read.
        return Screen.Shows("NO SPINS LEFT") ? player.Tap("Close") : player.Tap("10K").Seconds(8);
    }

    /// <summary>A card that names no type of its own has no card to follow it.</summary>
    private static bool NextCardOrLobby() => !ScenesController.Instance.isLoadingScene
        && (Scenes.ActiveName == StateTracker.LobbySceneName || (ScratchApi.CardLoaded && !ScratchApi.WinLoaded));

    /// <summary>A card when the lobby offers one, then the slot machine, and back.</summary>
    private static Player PlayEverything(Player player)
    {
        // Rows that take the cards out of the record leave no PLAY button, and go straight to the
        // slots.
        if (Screen.Locate("PLAY") is not null)
        {
            // The rubbed card may lead to another card or back to the lobby; Back is tapped only
            // in the first case, so both end in the lobby, where the SLOTS button is.
            player.Tap("PLAY").WaitForCard().Rub().WaitUntil(NextCardOrLobby, "the next card");
            (Scenes.ActiveName == StateTracker.LobbySceneName ? player : player.Tap("Back")).WaitForLobby();
        }

        return player.Tap("SLOTS").WaitForSlots().Tap("Spin").FinishRound().Tap("Back").WaitForLobby();
    }
}
