/*
 * Plays scratch cards, slots, the spinner and the deal with a fresh record arriving around the
 * play, and checks the account afterwards. Two tables feed two theories through Rows and
 * CreditWithFreshRecord: one for plays that win, one for stakes that bring no coins back. Outcomes
 * are rigged before the play starts, so the sums can be worked out beforehand. A separate fact
 * covers the opposite case, a cash win with no record beside it, by counting the requests for
 * records.
 */
using System.Text.Json.Nodes;
using Zimbrel.Backend;
using static Zimbrel.Tests.FreshRecordSteps;

namespace Zimbrel.Tests;

/// <summary>The wins of the games count once, whenever a fresh record arrives around their play.</summary>
public sealed class FreshRecordGameJourneys
{
    /// <summary>
    /// Each opening step leaves the game ready to play with its outcome already fixed, because the
    /// request goes out with the very next tap.
    /// </summary>
    private static readonly Dictionary<string, CreditPlace> Places = new()
    {
        ["scratch win"] = new(
            static player => player.EnterLobby().OpenCard(new Prize("LEVEL_9", Prize.Coins, 10_000)), "/api/scratch/cards/game/win",
            static player => player.Rub(rows: 1), static player => player.Rub(), static player => player.WaitForCard(),
            static account => account.Coins, 10_000),
        ["slot win"] = new(
            static player =>
            {
                // The 20,000 coins pay for the spin. After a win of 125,000 the balance lies above
                // 125,000 for any stake below 20,000, so the check needs no exact stake; a lost
                // win would leave less than 20,000.
                player.OpenSlots(coins: 20_000);
                Rig(player, SlotSteps.PaidSpin, "", "wonType", Prize.Coins, 125_000);
            },
            SlotSteps.PaidSpin, static player => player.Tap("Spin"), None,
            static player => player.WaitUntil(static () => !Slots.SpinButton.RollingNow, "the round's end"),
            static account => (account.Today.SlotPlays, account.Coins > 125_000), (1, true)),
        ["slot free-spin win"] = new(
            static player =>
            {
                // Ten free spins mean that no coins are staked: 10,000 plus the win of 5,000 gives
                // exactly 15,000, and nine spins remain.
                player.OpenSlots(coins: 10_000, freeSpins: 10);
                Rig(player, SlotSteps.FreeSpin, "", "wonType", Prize.Coins, 5_000);
            },
            SlotSteps.FreeSpin, static player => player.Tap("Spin"), None,
            static player => player.WaitUntil(static () => !Slots.SpinButton.RollingNow, "the round's end"),
            static account => (account.Coins, account.Today.FreeSlotSpins), (15_000, 9)),
        ["spinner win"] = new(
            static player =>
            {
                // With no coins and three free spins the play can only be paid with a spin, so the
                // whole balance at the end is the 50,000 won.
                player.EnterLobby(static account => (account.Coins, account.Today.FreeSpinnerSpins) = (0, 3)).Tap("SPINNER")
                    .WaitForScene(StateTracker.SpinnerSceneName).WaitUntilAtRest();
                Rig(player, "/api/spins/play", "spinWonItem", "spinItemType", Prize.Coins, 50_000);
            },
            "/api/spins/play", static player => player.Tap("SpinButton"), None, None, static account => account.Coins, 50_000),
        ["deal win"] = new(
            static player =>
            {
                // The 10K bet comes off the balance before the win is added: 100,000 - 10,000 +
                // 30,000 = 120,000. A win counted twice would read 150,000, and a stake undone
                // 130,000.
                player.EnterLobby(static account => account.Coins = 100_000).Wheel(187, 600, -10).Tap("REEEEL DEAL")
                    .WaitForScene(StateTracker.ReelDealSceneName).WaitUntilAtRest();
                Rig(player, "/api/spins/deal/play", "spinWonItem", "spinItemType", Prize.Coins, 30_000);
            },
            "/api/spins/deal/play", static player => player.Tap("10K"), None, static player => player.WaitUntil(
                static () => Scenes.Find<RealDealGameManager>() is { AcceptsBets: true }, "the round's end"),
            static account => account.Coins, 120_000),
    };

    /// <summary>Stakes that win nothing, and so have no flight: a record asked for while they are charged must not undo them.</summary>
    private static readonly Dictionary<string, CreditPlace> Stakes = new()
    {
        ["slot stake"] = new(
            static player =>
            {
                player.OpenSlots(coins: 20_000);
                // With nothing won, the stake is the only change to the coins, so a balance back
                // at 20,000 would show that a record had undone it.
                Rig(player, SlotSteps.PaidSpin, "", "wonType", Prize.Nothing, 0);
                // The answer carries an itemType beside the rigged wonType, and it is overwritten
                // in every answer of this path so that both name no prize.
                player.Network.RewriteEvery(SlotSteps.PaidSpin, static text =>
                {
                    // The answer must be a JSON object: malformed text throws here, and a bare
                    // null would fail at the assignment below.
                    var answer = JsonNode.Parse(text)!;
                    answer["itemType"] = Prize.Nothing;
                    return answer.ToJsonString();
                });
            },
            SlotSteps.PaidSpin, static player => player.Tap("Spin"), None,
            static player => player.WaitUntil(static () => !Slots.SpinButton.RollingNow, "the round's end"),
            static account => (account.Today.SlotPlays, account.Coins < 20_000), (1, true), Flies: false,
            Over: static () => !Slots.SpinButton.RollingNow),
        ["spinner stake"] = new(
            static player =>
            {
                // No free spins are left, so the play costs coins: 20,000 falls to 15,000.
                player.EnterLobby(static account => (account.Coins, account.Today.FreeSpinnerSpins) = (20_000, 0)).Tap("SPINNER")
                    .WaitForScene(StateTracker.SpinnerSceneName).WaitUntilAtRest();
                // The prize is two spins, not coins, so it raises the free-spin count from 0 to 2
                // and leaves the stake visible in the balance.
                Rig(player, "/api/spins/play", "spinWonItem", "spinItemType", Prize.SpinnerSpins, 2);
            },
            "/api/spins/play", static player => player.Tap("SpinButton"), None,
            static player => player.WaitUntil(static () => Scenes.Find<SpinGame.SpinManager>() is { IsIdle: true }, "the play's end"),
            static account => (account.Coins, account.Today.FreeSpinnerSpins), (15_000, 2), Flies: false,
            Over: static () => Scenes.Find<SpinGame.SpinManager>() is { IsIdle: true }),
        ["raffle tickets"] = new(
            static player => player.OpenTicketShop(coins: 17_000), "/api/raffle/tickets/buy",
            static player => player.Tap("Buy 1 Ticket for 5,000"), None, static player => player.Tap("No thanks"),
            static account => account.Coins, 12_000, Flies: false),
    };

    public static TheoryData<string, string> Cases => Rows(Places);

    /// <summary>
    /// The points are named here, AnswerHeld and those of AskedBefore, because a stake has no
    /// flight for a record to arrive around.
    /// </summary>
    public static TheoryData<string, string> StakeCases => Rows(Stakes, [AnswerHeld, .. AskedBefore]);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_fresh_record_around_the_play_counts_the_win_once(string place, string point) =>
        Play((place, point), static (player, test) => player.CreditWithFreshRecord(Places[test.place], test.point));

    /// <summary>
    /// Entries come from Stakes here, not Places. For the raffle tickets, 17,000 less one ticket of
    /// 5,000 must read 12,000; 17,000 would mean the charge was undone, 7,000 that it was taken
    /// twice.
    /// </summary>
    [Theory]
    [MemberData(nameof(StakeCases))]
    public void A_fresh_record_around_a_stake_charges_it_once(string place, string point) =>
        Play((place, point), static (player, test) => player.CreditWithFreshRecord(Stakes[test.place], test.point));

    /// <summary>A cash win lands on the cash label of the record shown as it was claimed; with nothing beside it, no record is asked for it.</summary>
    [Fact]
    public void A_cash_win_lands_on_the_cash_label_without_a_record() => Play(static player =>
    {
        player.EnterLobby().OpenCard(new Prize("LEVEL_4", Prize.Cash, 1));
        // Counted once the card is open, so the records asked for on the way in are not held
        // against the win.
        var asked = player.Network.To(MainApi.UserInfoApi).Count;
        // Coming to rest before the second count gives a late request time to show up.
        player.Rub(rows: 1).Rub().WaitForCard().WaitUntilAtRest();
        Assert.Equal(asked, player.Network.To(MainApi.UserInfoApi).Count);
        // The prize of 1 is in whole units of cash and the account keeps cents, hence 100.
        Assert.Equal(100, player.Backend.Inspect().Cents);
        player.AssertBooksAgree();
    });
}
