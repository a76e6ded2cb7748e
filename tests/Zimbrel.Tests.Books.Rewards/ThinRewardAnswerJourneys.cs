/*
 * Serves the game real backend answers with members removed or set to null, then plays through the
 * screen that reads them. Readers gives the path and the removable members for a reader's name,
 * and Journeys gives the steps and expectations under the same name, so a reader needs an entry in
 * both. A test installs the rewrite on the path first and then calls PlayOn, which runs the
 * journey and makes the checks common to all readers. Only the answer is altered, so the backend's
 * own books remain the measure of what the player should have.
 */
using System.Text.Json.Nodes;
using Zimbrel.Backend;
using Zimbrel.Raffle;

namespace Zimbrel.Tests;

/// <summary>
/// Another backend may leave out any member that a record does not require. Each reader of the raffles, the rewards, the
/// leaderboard, redemption, earn coins, invitations and offers is served the real answers without such members, one at a
/// time and then all together, and must read them as their defaults: the player goes on, and the books agree.
/// </summary>
[RowsSideBySide]
public sealed class ThinRewardAnswerJourneys
{
    private const string Live = "/api/raffle/live";

    /// <summary>The members that each reader can do without, by the path of its answer. Required ones are not listed.</summary>
    private static readonly Dictionary<string, (string Path, string[] Members)> Readers = new()
    {
        ["live raffles"] = (Live, [
            "rafflesInfo", "rafflesInfo.raffleType", "rafflesInfo.raffleName", "rafflesInfo.wonAmount", "rafflesInfo.ticketCost",
            "rafflesInfo.gameId", "rafflesInfo.dateGame", "rafflesInfo.startToNextRaffle", "rafflesInfo.countTickets",
            "rafflesInfo.freeTicketAvailable", "rafflesInfo.freeTicket", "rafflesInfo.spinAvailable"]),
        ["expired raffles"] = ("/api/raffle/expired", [
            "rafflesInfo", "rafflesInfo.raffleType", "rafflesInfo.raffleName", "rafflesInfo.wonAmount", "rafflesInfo.gameId",
            "rafflesInfo.dateGame", "rafflesInfo.countTickets", "rafflesInfo.previousGameResult", "rafflesInfo.checkResult",
            "rafflesInfo.winner", "rafflesInfo.winner.firstName", "rafflesInfo.winner.lastName", "rafflesInfo.winner.location",
            "rafflesInfo.winner.picture"]),
        ["free ticket"] = ("/api/raffle/free/tickets", ["raffleType", "countTickets", "spinAvailable", "ticketNumber"]),
        ["ticket wheel"] = ("/api/raffle/spin", ["winItem.multiplyTicket", "countTickets", "ticketNumber"]),
        ["ticket purchase"] = ("/api/raffle/tickets/buy", ["raffleType", "countTickets", "spinAvailable", "ticketNumber"]),
        ["reward track"] = ("/api/users/reward", ["playDay", "wonReward", "rewards", "rewards.day", "rewards.reward", "rewards.rewardUsed"]),
        ["reward wheel coins"] = ("/api/users/reward/spin", ["multiplyWin", "wonAmount"]),
        ["reward wheel cash"] = ("/api/users/reward/spin", ["multiplyWin", "wonAmount"]),
        ["reward in the record"] = (MainApi.UserInfoApi, ["userReward", "userReward.rewardAvailable", "userReward.spinAvailable", "userReward.awardDay"]),
        ["leaderboard"] = ("/api/users/daily/leader/board", [
            "wonCoinsToday", "position", "timeToEnds", "users", "users.firstName", "users.lastName", "users.picture", "users.wonCoins",
            "users.specialId"]),
        ["wins in the record"] = (MainApi.UserInfoApi, [
            "userRaffles", "userRaffles.rafflesInfo", "userRaffles.raffleWinner", "userRaffles.raffleWinner.raffleType",
            "userRaffles.raffleWinner.raffleName", "userRaffles.raffleWinner.wonAmount", "userRaffles.raffleWinner.dateGame",
            "leaderBordWinner", "leaderBordWinner.dateDraw", "leaderBordWinner.wonAmount", "leaderBordWinner.earnedCoins"]),
        ["cash cards"] = ("/api/pay_pal/cards", [
            "giftCards", "notice", "giftCards.brandName", "giftCards.tier", "giftCards.currency", "giftCards.currencySign",
            "giftCards.cost", "giftCards.costType", "giftCards.value", "giftCards.totalAvailable", "giftCards.periodOfAvailability"]),
        ["gift cards"] = ("/api/gift/cards", [
            "giftCards", "notice", "giftCards.brandName", "giftCards.tier", "giftCards.currency", "giftCards.currencySign",
            "giftCards.cost", "giftCards.costType", "giftCards.value", "giftCards.totalAvailable", "giftCards.periodOfAvailability"]),
        ["earn coins"] = (EarnCoins.RewardsApi, ["timeToNextReward", "rewards", "rewards.rewardId", "rewards.wonAmount", "rewards.rewardUsed"]),
        ["invite rewards"] = (MainApi.UserInfoApi, [
            "inviteFriendRewardsDtos", "inviteFriendRewardsDtos.rewards", "inviteFriendRewardsDtos.rewards.currentUserStatus",
            "inviteFriendRewardsDtos.rewards.congratulationText", "inviteFriendRewardsDtos.rewards.friendName",
            "inviteFriendRewardsDtos.rewards.friendsSpecialId", "inviteFriendRewardsDtos.rewards.friendAvatar",
            "inviteFriendRewardsDtos.rewards.rewardType", "inviteFriendRewardsDtos.rewards.rewardAmount"]),
        ["offerwall reward"] = ("/api/fyber/reward", ["amount"]),
        ["social gift"] = ("/api/users/facebook/gift", ["tokens"]),
    };

    /// <summary>Readers that do not look into their answer, for which it is enough that all the members are left out.</summary>
    private static readonly HashSet<string> Unread = ["ticket purchase", "social gift"];

    /// <summary>
    /// Gives a row for each member and a last one for all of them joined. The four members of "free
    /// ticket" make five rows, while "ticket purchase", which is in Unread, makes only the joined
    /// one.
    /// </summary>
    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        foreach (var (reader, (_, members)) in Readers)
        {
            // A reader with a single member, such as "offerwall reward", gets no separate row for
            // it, since the joined row would be the same one again.
            foreach (var member in members.Length > 1 && !Unread.Contains(reader) ? members : [])
            {
                cases.Add(reader, member);
            }

            // The comma is what the test splits on again, so a member's name must not contain one.
            cases.Add(reader, string.Join(',', members));
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_thin_answer_reads_as_its_defaults(string reader, string members) => Play((reader, members), static (player, test) =>
    {
        var (path, all) = Readers[test.reader];
        var left = test.members.Split(',');
        // The rewrite has to be in place before the journey starts, because several of these
        // answers are already read on the way into the lobby.
        player.Network.RewriteEvery(path, text => Thinning.Without(text, left));

        // Each screen is pictured with all the members left out.
        PlayOn(player, test.reader, left, all.Length == left.Length ? "thin-" + test.reader.Replace(' ', '-') : null);
    });

    /// <summary>An explicit null for a list, a nested record or a text reads as if it had been left out.</summary>
    [Theory]
    [InlineData("live raffles", "rafflesInfo")]
    [InlineData("expired raffles", "rafflesInfo.winner,rafflesInfo.raffleType,rafflesInfo.raffleName,rafflesInfo.gameId")]
    [InlineData("reward track", "rewards")]
    [InlineData("leaderboard", "users,users.firstName,users.lastName,users.picture,users.specialId")]
    [InlineData("wins in the record", "userRaffles,leaderBordWinner")]
    [InlineData("cash cards", "giftCards,notice")]
    [InlineData("gift cards", "giftCards.brandName,giftCards.currency,giftCards.currencySign")]
    [InlineData("earn coins", "rewards")]
    [InlineData("invite rewards", "inviteFriendRewardsDtos.rewards.friendName,inviteFriendRewardsDtos.rewards.rewardType")]
    [InlineData("reward in the record", "userReward")]
    public void A_null_reads_as_a_member_left_out(string reader, string members) => Play((reader, members), static (player, test) =>
    {
        // The nulled members go to the journey as if they were left out, so it expects the same
        // screens for a null as for a missing member.
        var nulled = test.members.Split(',');
        player.Network.RewriteEvery(Readers[test.reader].Path, text => Thinning.WithNulls(text, nulled));
        PlayOn(player, test.reader, nulled, shot: null);
    });

    private static void PlayOn(Player player, string reader, string[] left, string? shot)
    {
        // The members become a set, so a journey asks for exact paths: leaving out
        // "rafflesInfo.gameId" does not count as leaving out "rafflesInfo".
        Journeys[reader](player, [.. left], shot);
        player.WaitUntilAtRest().AssertBooksAgree();
        // A failed reading may leave the screen looking right and be told only in the log, so the
        // log, the screen and the message popup are checked in turn.
        Assert.DoesNotContain(player.LogLines, static line =>
            line.StartsWith("An answer is not a readable", StringComparison.Ordinal) || line.Contains("could not be read", StringComparison.Ordinal));
        Assert.False(Screen.Shows("could not be read"));
        Assert.False(ExceptionsSystem.Instance.MessageState);
        // A journey has to finish where PLAY can be found, so one that adds a screen must also
        // leave it again.
        Assert.NotNull(Screen.Locate("PLAY"));
    }

    /// <summary>Sets members to null, named as for <see cref="Thinning"/>.</summary>
    /// <summary>What the player does with each reader's answer, given the members left out and the name of a picture to take.</summary>
    private static readonly Dictionary<string, Action<Player, HashSet<string>, string?>> Journeys = new()
    {
        ["live raffles"] = static (player, left, shot) =>
        {
            Picture(player.OpenRaffles(), shot);
            // The empty notice belongs only to a missing list. A raffle that lacks some of its own
            // members must still be listed, with defaults in their place.
            Assert.Equal(left.Contains("rafflesInfo"), Screen.Shows("No raffles are running"));
            // Without the list there are no rows, and the step into an entry is passed over.
            if (player.Rows is [var first, ..])
            {
                Picture(TapRow(player, first), shot, "-entry");
            }

            player.Press(Key.Back).WaitForLobby();
        },
        ["expired raffles"] = static (player, left, shot) =>
        {
            // A past result is planted in the account so that there is a draw with something to
            // show under "Ended".
            player.OpenRaffles(static account => account.Raffles.Results["weekly_sat"] = new RaffleResult(Time.UtcNow.AddDays(-1), 3, Rival: null));
            Picture(player.Tap("Ended").WaitUntilAtRest(), shot);
            var expired = Scenes.Find<HistoryPanel>()!.expired.List;
            // Rows is narrowed to those under the expired list's own scroll view, so that a row of
            // another list is not tapped by mistake.
            var rows = player.Rows.FindAll(row => row.Object.GetAbove<ScrollView>() == expired);
            Assert.Equal(left.Contains("rafflesInfo"), Screen.Shows("No draws have been made yet."));

            // A row with tickets is preferred. When countTickets is left out every row reads 0 and
            // the first one is taken, and when the whole list is left out there is none to open.
            if ((rows.Find(static row => row.Raffle.countTickets > 0) ?? rows.FirstOrDefault()) is { } row)
            {
                Picture(TapRow(player, row), shot, "-result");
            }

            player.Press(Key.Back).WaitForLobby();
        },
        ["free ticket"] = ClaimAndSpin,
        ["ticket wheel"] = ClaimAndSpin,
        ["ticket purchase"] = static (player, _, shot) =>
            player.OpenTicketShop(coins: 7_000).Tap("Buy 1 Ticket for 5,000").Tap("No thanks").AssertTickets("daily", 1)
                .Press(Key.Back).WaitForLobby(),
        ["reward track"] = static (player, _, shot) =>
        {
            // The popup can be waited for in every case here, because whether it appears is
            // decided by the record, which this reader's rewrite leaves alone.
            Picture(player.EnterLobby(static account => account.RewardTrack.NextDue = account.Joined).WaitFor("DAILY REWARD").Seconds(1), shot);
            // A track without its days or rewards may offer nothing to claim, and the popup is
            // then closed by its other button. Either way it must be gone afterwards.
            player.Tap(Screen.Locate("CLAIM") is null ? "Close reward" : "CLAIM").WaitUntilAtRest();
            Assert.False(Screen.Shows("DAILY REWARD"));
        },
        ["reward wheel coins"] = static (player, _, shot) => SpinTheRewardWheel(player, shot, day: 3, position: 3, coins: 15_000, cents: 0),
        ["reward wheel cash"] = static (player, _, shot) => SpinTheRewardWheel(player, shot, day: 7, position: 6, coins: 0, cents: 50),
        ["reward in the record"] = static (player, left, shot) =>
        {
            // A fixed second is given instead of waiting for the popup, as in some cases it must
            // not come at all.
            player.EnterLobby(static account => account.RewardTrack.NextDue = account.Joined).Seconds(1);
            // A missing rewardAvailable reads as false, so no popup opens. Leaving out only
            // spinAvailable or awardDay does not hold it back.
            Assert.Equal(!left.Overlaps(["userReward", "userReward.rewardAvailable"]), Screen.Shows("DAILY REWARD"));
            if (Screen.Shows("DAILY REWARD"))
            {
                player.Tap("CLAIM").WaitUntilAtRest();
            }
        },
        ["leaderboard"] = static (player, left, shot) =>
        {
            Picture(player.EnterLobby().Tap("Leaders").WaitFor("Ends in").Seconds(0.5), shot);
            // Only a missing list of users may claim that nobody has won. Users without names,
            // pictures or coins still count as users.
            Assert.Equal(left.Contains("users"), Screen.Shows("Nobody has won coins today yet."));
            player.Tap("Play").WaitUntilAtRest();
        },
        ["wins in the record"] = static (player, left, shot) =>
        {
            player.EnterLobby(static account =>
            {
                // Both wins are of the daily raffle and differ only in their dates, which is what
                // makes them alike once dateGame is left out.
                account.Raffles.UnpaidWins.Add(new RaffleWin("daily", Time.UtcNow.AddDays(-2)));
                account.Raffles.UnpaidWins.Add(new RaffleWin("daily", Time.UtcNow.AddDays(-1)));
                account.UnpaidLeaderboardWins.Add(new LeaderboardWin(account.Joined.AddDays(-1), 123_456));
            });
            var (raffleWins, leaderboardWins) = (0, 0);
            // Each pass handles one popup, and the loop ends when no win button is left. Clearing
            // shot after the first pass keeps a later popup from being pictured under the same
            // name.
            for (string? button; (button = WinButton()) is not null; shot = null)
            {
                // The popups are told apart by their texts, since the button alone does not say
                // which kind of win is announced.
                raffleWins += Screen.Shows("You have won") ? 1 : 0;
                leaderboardWins += Screen.Shows("you had highest tokens earned!") ? 1 : 0;
                // The wait bridges the gap between two popups. Without it WinButton could be null
                // for a moment and the loop would stop before the next win.
                Picture(player, shot).Tap(button).WaitUntil(static () => !UserData.HoldUpdate || WinButton() is not null, "the next win");
            }

            // Two wins of one raffle read alike without their dates, and are still both announced.
            var unannounced = (Raffles: left.Overlaps(["userRaffles", "userRaffles.raffleWinner", "userRaffles.raffleWinner.wonAmount"]),
                Leaderboard: left.Overlaps(["leaderBordWinner", "leaderBordWinner.wonAmount"]));
            // A win without its amount is not announced. Leaving out raffleWinner.wonAmount thus
            // expects (0, 1), leaving out dateGame expects (2, 1), and leaving out everything
            // expects (0, 0).
            Assert.Equal((unannounced.Raffles ? 0 : 2, unannounced.Leaderboard ? 0 : 1), (raffleWins, leaderboardWins));
        },
        ["cash cards"] = static (player, left, shot) =>
        {
            Picture(player.EnterLobbyAsMember(static account => account.Cents = 1_000).Tap("Trade").Tap("REDEEM CASH").WaitUntilAtRest(), shot);
            Assert.Equal(left.Contains("giftCards"), Screen.Shows("Nothing is on offer right now."));
            // Redeem comes back to the list whether or not a card could be claimed, so the same
            // two taps lead out in every case.
            Redeem(player).Tap("Back").Tap("Play");
        },
        ["gift cards"] = static (player, left, shot) =>
        {
            Picture(player.EnterLobbyAsMember(static account => account.Coins = 300_000).Tap("Trade").Tap("GIFT CARDS").WaitUntilAtRest(), shot);
            Assert.Equal(left.Contains("giftCards"), Screen.Shows("Nothing is on offer right now."));
            Redeem(player).Tap("Back").Tap("Play");
        },
        ["earn coins"] = static (player, left, shot) =>
        {
            Picture(player.EnterLobby().Tap("Earn").WaitUntilAtRest(), shot).Tap("WATCH").Tap("Close ad").WaitUntilAtRest();
            // The popup with OK needs an amount to tell. It stays away when the list or wonAmount
            // is missing, but not when only rewardId, rewardUsed or timeToNextReward is.
            Assert.Equal(!left.Overlaps(["rewards", "rewards.wonAmount"]), Screen.Locate("OK") is not null);
            if (Screen.Locate("OK") is not null)
            {
                player.Tap("OK").WaitUntilAtRest();
            }

            // The backend credits the ad whatever the thinned answer tells the game, so the
            // balance is the same in every case.
            Assert.Equal(20_000, player.Backend.Inspect().Coins);
            player.Tap("Play");
        },
        ["invite rewards"] = static (player, left, shot) =>
        {
            player.EnterLobby(static account => account.Invite = InviteState.RewardDue).Seconds(2);
            // The popup depends on the rewards being there at all. Missing names, texts or amounts
            // inside one must not keep the player from collecting it.
            Assert.Equal(!left.Overlaps(["inviteFriendRewardsDtos", "inviteFriendRewardsDtos.rewards"]), Screen.Locate("COLLECT") is not null);
            if (Screen.Locate("COLLECT") is not null)
            {
                Picture(player.Seconds(1), shot).Tap("COLLECT").Seconds(6);
            }
        },
        ["offerwall reward"] = static (player, left, shot) =>
        {
            player.EnterLobby(static account => account.OfferCoinsDue = 6_000).Seconds(1);
            // "amount" is this reader's only member, so its one row always leaves it out and 6000
            // must not be shown.
            Assert.Equal(!left.Contains("amount"), Screen.Shows("6000"));
            if (Screen.Locate("OK") is not null)
            {
                player.Tap("OK");
            }

            // The coins due are paid on the backend even though the answer did not tell their
            // amount.
            Assert.Equal(6_000, player.WaitUntilAtRest().Backend.Inspect().Coins);
        },
        ["social gift"] = static (player, _, shot) =>
        {
            // The 25,000 is waited for although "tokens" is left out, as the game does not take
            // the figure from this answer. That is why the reader is in Unread.
            player.EnterLobby().Tap("Profile").Tap("LOG IN WITH FACEBOOK").AnswerLogin("Ada Quill").WaitFor("25,000").Seconds(1).Tap("OK");
            player.WaitUntilAtRest().Press(Key.Back).WaitUntilAtRest();
        },
    };

    /// <summary>Claims the daily raffle's free ticket and multiplies it on the wheel.</summary>
    private static void ClaimAndSpin(Player player, HashSet<string> left, string? shot)
    {
        // Serves both "free ticket" and "ticket wheel". The steps are the same, and only the path
        // that is rewritten decides which of the two answers is thin.
        Picture(player.OpenRaffles().TapRow("daily").WatchWheelVideo().WaitFor("You have just won").WaitUntilAtRest(), shot);
        // A missing multiplier or ticket count must not be announced as a win of nothing.
        Assert.False(Screen.Shows("You have just won 0 "));
        // The tickets shown are compared with the backend's own count, not with anything in the
        // thinned answer.
        player.Tap("CONTINUE").AssertTickets("daily", player.Backend.Inspect().Raffles["daily"].Tickets).Press(Key.Back).WaitForLobby();
    }

    /// <summary>
    /// The coin and the cash wheel share one path, so the state set here, not the rewrite, decides
    /// which is played: day 3 at position 3 with 15,000 coins, or day 7 at position 6 with 50
    /// cents.
    /// </summary>
    private static void SpinTheRewardWheel(Player player, string? shot, int day, int position, int coins, int cents)
    {
        player.EnterLobby(account =>
        {
            (account.RewardTrack.Day, account.RewardTrack.WheelPosition, account.RewardTrack.Unseen) = (day, position, true);
            (account.Coins, account.Cents) = (coins, cents);
        });
        player.WaitFor($"DAY {day}").Tap("CLAIM").Tap("SPIN").WaitUntil(static () => Screen.Locate("AWESOME") is not null, "the result");
        Picture(player.Seconds(0.5), shot).Tap("AWESOME").WaitUntilAtRest();
        Assert.False(Screen.Shows("DAILY REWARD"));
    }

    /// <summary>Claims the first card that can be claimed, if any, and ends on the list.</summary>
    private static Player Redeem(Player player)
    {
        // Thinned cards may leave nothing to claim, and the list is then already on the screen.
        if (Screen.Locate("CLAIM YOURS") is null)
        {
            return player;
        }

        // A claim may end in success or in a message, and waiting for DONE alone would hang on the
        // second.
        player.Tap("CLAIM YOURS").Tap("CONFIRM").WaitUntil(static () => Screen.Locate("DONE") is not null || ExceptionsSystem.Instance.MessageState, "the end");
        // The message's button may be written "Ok" or "OK". It has to be tapped away, because
        // PlayOn fails if a message is still open.
        return player.Tap(Screen.Locate("DONE") is not null ? "DONE" : Screen.Locate("Ok") is not null ? "Ok" : "OK").WaitUntilAtRest();
    }

    /// <summary>The button of the win popup that is shown, if any.</summary>
    private static string? WinButton() => Screen.Locate("OK") is not null ? "OK" : Screen.Locate("COLLECT") is not null ? "COLLECT" : null;

    /// <summary>
    /// A null name takes no picture, but the player's steps passed as the argument have already
    /// run, so wrapping steps in Picture never skips them. The part tells apart two pictures of one
    /// journey, as in "thin-live-raffles-entry".
    /// </summary>
    private static Player Picture(Player player, string? name, string part = "") => name is null ? player : player.Shot(name + part);

    private static Player TapRow(Player player, RaffleHistoryPrefabScript row)
    {
        // The row may lie outside the visible part of its list, where a click would miss it.
        row.Object.GetAbove<ScrollView>()!.CentreOn(row.Object);
        // Two frames let the scrolling take effect. The rows are then read again and the same one
        // is found by reference, so that its place is the current one.
        var at = player.Frames(2).Rows.Find(shown => shown == row)!.Object.ScreenCentre;
        // ScreenCentre counts upwards from the bottom and Click downwards from the top: in a
        // viewport 800 high, a centre at 200 is clicked at 600.
        return player.Click(at.X, Viewport.Height - at.Y).WaitUntilAtRest();
    }
}
