/*
 * Runs plays that pay or charge the player while a fresh record arrives at some point around them,
 * and checks the balance that results. The two tables describe a play as a rigged setup, the path
 * of its request, the action that starts it, how its end is known and the balance it must leave.
 * Rows turns a table into pairs of a place and a point, and each theory looks its place up again
 * and hands it to CreditWithFreshRecord with the point.
 */
using Zimbrel.Backend;
using static Zimbrel.Tests.FreshRecordSteps;

namespace Zimbrel.Tests;

/// <summary>The spinner's and the Reeeel Deal's wins, and the spinner's stake, count once, whenever a fresh record arrives around their play.</summary>
public sealed class SpinnerAndDealRecordJourneys
{
    private static readonly Dictionary<string, CreditPlace> Places = new()
    {
        ["spinner win"] = new(
            static player =>
            {
                // With no coins and three free spins the play costs nothing, so the 50,000 won is
                // the whole balance expected.
                player.EnterLobby(static account => (account.Coins, account.Today.FreeSpinnerSpins) = (0, 3)).Tap("SPINNER")
                    .WaitForScene(StateTracker.SpinnerSceneName).WaitUntilAtRest();
                Rig(player, "/api/spins/play", "spinWonItem", "spinItemType", Prize.Coins, 50_000);
            },
            "/api/spins/play", static player => player.Tap("SpinButton"), None, None, static account => account.Coins, 50_000),
        ["deal win"] = new(
            static player =>
            {
                // The 10K bet is paid out of the coins set here: 100,000 - 10,000 + 30,000 won
                // gives the 120,000 expected.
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
        ["spinner stake"] = new(
            static player =>
            {
                // Without free spins the play has to be paid in coins, and the rigged prize is two
                // spins rather than coins. The coins thus show the stake alone, 20,000 down to
                // 15,000, while the spins go from 0 to 2.
                player.EnterLobby(static account => (account.Coins, account.Today.FreeSpinnerSpins) = (20_000, 0)).Tap("SPINNER")
                    .WaitForScene(StateTracker.SpinnerSceneName).WaitUntilAtRest();
                Rig(player, "/api/spins/play", "spinWonItem", "spinItemType", Prize.SpinnerSpins, 2);
            },
            "/api/spins/play", static player => player.Tap("SpinButton"), None,
            static player => player.WaitUntil(static () => Scenes.Find<SpinGame.SpinManager>() is { IsIdle: true }, "the play's end"),
            static account => (account.Coins, account.Today.FreeSpinnerSpins), (15_000, 2), Flies: false,
            Over: static () => Scenes.Find<SpinGame.SpinManager>() is { IsIdle: true }),
    };

    public static TheoryData<string, string> Cases => Rows(Places);

    /// <summary>
    /// Stakes name their points themselves, the held answer and those of AskedBefore, where the
    /// wins take the points that Rows gives by default.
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
}
