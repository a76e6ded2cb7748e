/*
 * Plays slot spins against a rigged network and checks that the backend's account and the coin
 * label end up in agreement. The credit and stake theories look up a scripted play by its name and
 * hand it, with a point in time, to CreditWithFreshRecord, which brings a record in around the
 * spin. Two further tests hold the record back so that a spend or a refund happens while the books
 * are still settling. The last replays a winning spin that reaches the backend after the client's
 * time-out.
 */
using System.Text.Json.Nodes;
using Zimbrel.Backend;
using Zimbrel.Slots;
using static Zimbrel.Tests.FreshRecordSteps;

namespace Zimbrel.Tests;

/// <summary>
/// A slot spin's win and stake count once, whenever a fresh record arrives around the spin, and a spin's stake, spent or
/// given back, shows on the labels while the books settle, as does the spinner's.
/// </summary>
public sealed class SlotRecordJourneys
{
    /// <summary>
    /// Each entry opens the game, rigs the answer, spins, waits for the reels to stop and names the
    /// account values expected. The paid win checks a bound because the stake comes off too: 20,000
    /// less the stake plus 125,000 stays above 125,000 for any stake under 20,000. The free spin
    /// has no stake, so its sum is exact: 10,000 + 5,000 = 15,000, with 9 of 10 free spins left.
    /// </summary>
    private static readonly Dictionary<string, CreditPlace> Places = new()
    {
        ["slot win"] = new(
            static player =>
            {
                player.OpenSlots(coins: 20_000);
                Rig(player, SlotSteps.PaidSpin, "", "wonType", Prize.Coins, 125_000);
            },
            SlotSteps.PaidSpin, static player => player.Tap("Spin"), None,
            static player => player.WaitUntil(static () => !Slots.SpinButton.RollingNow, "the round's end"),
            static account => (account.Today.SlotPlays, account.Coins > 125_000), (1, true)),
        ["slot free-spin win"] = new(
            static player =>
            {
                player.OpenSlots(coins: 10_000, freeSpins: 10);
                Rig(player, SlotSteps.FreeSpin, "", "wonType", Prize.Coins, 5_000);
            },
            SlotSteps.FreeSpin, static player => player.Tap("Spin"), None,
            static player => player.WaitUntil(static () => !Slots.SpinButton.RollingNow, "the round's end"),
            static account => (account.Coins, account.Today.FreeSlotSpins), (15_000, 9)),
    };

    /// <summary>Stakes that win nothing, and so have no flight: a record asked for while they are charged must not undo them.</summary>
    private static readonly Dictionary<string, CreditPlace> Stakes = new()
    {
        ["slot stake"] = new(
            static player =>
            {
                player.OpenSlots(coins: 20_000);
                Rig(player, SlotSteps.PaidSpin, "", "wonType", Prize.Nothing, 0);
                // The rig sets wonType; itemType is overwritten as well, so that both fields of
                // the answer say nothing was won.
                player.Network.RewriteEvery(SlotSteps.PaidSpin, static text =>
                {
                    var answer = JsonNode.Parse(text)!;
                    answer["itemType"] = Prize.Nothing;
                    return answer.ToJsonString();
                });
            },
            SlotSteps.PaidSpin, static player => player.Tap("Spin"), None,
            static player => player.WaitUntil(static () => !Slots.SpinButton.RollingNow, "the round's end"),
            static account => (account.Today.SlotPlays, account.Coins < 20_000), (1, true), Flies: false,
            Over: static () => !Slots.SpinButton.RollingNow),
    };

    /// <summary>
    /// Rows carry only names, as the delegates stay in the dictionary; a test finds its play again
    /// by that key.
    /// </summary>
    public static TheoryData<string, string> Cases => Rows(Places);

    /// <summary>
    /// Stakes run only with the answer held and at the AskedBefore points, as there is no coin
    /// flight for a record to arrive in.
    /// </summary>
    public static TheoryData<string, string> StakeCases => Rows(Stakes, [AnswerHeld, .. AskedBefore]);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_fresh_record_around_the_play_counts_the_win_once(string place, string point) =>
        Play((place, point), static (player, test) => player.CreditWithFreshRecord(Places[test.place], test.point));

    [Theory]
    [MemberData(nameof(StakeCases))]
    public void A_fresh_record_around_a_stake_charges_it_once(string place, string point) =>
        Play((place, point), static (player, test) => player.CreditWithFreshRecord(Stakes[test.place], test.point));

    /// <summary>A refused play's stake comes back on the labels, as its spend went off them, whatever a settle holds.</summary>
    [Theory]
    [InlineData("slots")]
    [InlineData("spinner")]
    public void A_stake_given_back_while_the_books_settle_shows_on_the_labels(string game) => Play(game, static (player, game) =>
    {
        var (path, control) = game == "slots" ? (SlotSteps.PaidSpin, "Spin") : ("/api/spins/play", "SpinButton");
        if (game == "slots")
        {
            player.OpenSlots(coins: 50_000);
        }
        else
        {
            // With no free spins left, the spinner has to charge coins, so there is a stake to
            // give back.
            player.EnterLobby(static account => (account.Coins, account.Today.FreeSpinnerSpins) = (50_000, 0))
                .Tap("SPINNER").WaitForScene(StateTracker.SpinnerSceneName).WaitUntilAtRest();
        }

        // The delay must be set before the settle below asks for its record, or the books could
        // settle before the play is refused.
        player.Network.Delay(MainApi.UserInfoApi, 8);
        UserData.Grant.Unsure().SettleIfReplaced();
        player.Network.Refuse(path);
        var bar = Scenes.Find<UserBalance>()!.tokenField!;
        player.Frames(5).Tap(control).WaitFor("Not now.").Seconds(1.5);
        // Without this check, the 50,000 below could come from a settled record instead of from
        // the refund.
        Assert.True(UserData.IsSettlingBooks, "The books settled before the refusal.");
        Assert.Equal("50,000", bar.PlainText);
        player.WaitUntil(static () => !UserData.IsSettlingBooks, "the settled books").WaitUntilAtRest().AssertBooksAgree();
    });

    [Fact]
    public void A_spend_while_the_books_settle_counts_down_on_the_labels() => Play(static player =>
    {
        player.OpenSlots(coins: 50_000);
        player.Network.Delay(MainApi.UserInfoApi, 8);
        UserData.Grant.Unsure().SettleIfReplaced();
        var bar = Scenes.Find<UserBalance>()!.tokenField!;
        player.Frames(5).Tap("Spin").Seconds(1.5);
        Assert.True(UserData.IsSettlingBooks, "The books settled before the spin.");
        // Only the stake may be missing: the label is read while the record is still held back, so
        // the countdown is the client's own.
        Assert.Equal(UserData.ChangeTokensTextField(50_000 - SlotMachineController.Bet), bar.PlainText);
        player.WaitUntil(static () => !UserData.IsSettlingBooks, "the settled books").WaitUntilAtRest().AssertBooksAgree();
    });

    /// <summary>
    /// The stake follows from the sum: 50,000 − 5,000 + 25,000 = 70,000. Free spins are set to 0 so
    /// that the spin is a paid one, on the path that is rigged.
    /// </summary>
    private static readonly PlayOnItsWay WinningSpin = new(
        static player =>
        {
            player.WithBooks(static account => (account.Coins, account.Today.FreeSlotSpins) = (50_000, 0)).Tap("SLOTS").WaitForSlots();
            Rig(player, SlotSteps.PaidSpin, "", "wonType", Prize.Coins, 25_000);
        },
        SlotSteps.PaidSpin, static player => player.Tap("Spin"), static player => player.Frames(2).Press(Key.Back),
        static account => account.Coins, 70_000);

    /// <summary>The spin reaches the backend after the client has stopped waiting for it; its stake and win come into the books all the same.</summary>
    [Theory]
    [MemberData(nameof(OnTheWaySteps.PastTimeOut), MemberType = typeof(OnTheWaySteps))]
    public void A_winning_spin_acted_on_past_its_time_out_comes_into_the_books(double seconds, bool leaves) =>
        Play((seconds, leaves), static (player, test) => player.EnterLobby().PlayHeldOnItsWay(WinningSpin, test.seconds, test.leaves));
}
