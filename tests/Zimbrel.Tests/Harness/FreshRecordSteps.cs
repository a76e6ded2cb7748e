using System.Globalization;
using System.Text.Json.Nodes;
using Zimbrel.Animations;
using Zimbrel.Backend;

namespace Zimbrel.Tests;

/// <summary>
/// A place that adds a prize to the shown balance or counters. A fresh user record may arrive at any moment around a
/// grant, and may or may not hold it already; whichever it is, the prize must count once.
/// </summary>
/// <param name="Reach">Up to the moment before the grant is asked for.</param>
/// <param name="Path">The request whose answer presents the grant; null where the grant comes in a record or a callback.</param>
/// <param name="Ask">Asks for the grant: after it the backend has acted.</param>
/// <param name="Present">What the player does for the prize to be shown.</param>
/// <param name="Finish">What the player does once the prize is on its way, such as closing its popup.</param>
/// <param name="Paid">The backend's figures that the grant changes.</param>
/// <param name="Due">What they must be at the end; null where the grant came before <paramref name="Reach"/> ended, so that they must not change.</param>
/// <param name="HeldSeconds">How long the grant's answer is held back, in real time; an ad that covers the game lets it run on.</param>
public sealed record CreditPlace(
    Action<Player> Reach,
    string? Path,
    Action<Player> Ask,
    Action<Player> Present,
    Action<Player> Finish,
    Func<Account, object> Paid,
    object? Due,
    double HeldSeconds = 3);

public static class FreshRecordSteps
{
    /// <summary>Before the grant's answer is shown, or after a grant that came in a record, before its prize is presented.</summary>
    public const string AnswerHeld = "answer held";

    public const string InFlight = "in flight";

    public const string Landed = "landed";

    /// <summary>
    /// A record asked for before the grant's request, whose answer is held back so long that it comes after the prize has
    /// landed, as on a slow network; up to the client's own time-out.
    /// </summary>
    public static readonly string[] AskedBefore = ["asked before, 4 s", "asked before, 6 s", "asked before, 9 s"];

    public static readonly string[] Points = [AnswerHeld, InFlight, Landed, .. AskedBefore];

    /// <summary>Every place of a table at every point.</summary>
    public static TheoryData<string, string> Rows(IReadOnlyDictionary<string, CreditPlace> places, string[]? points = null)
    {
        var rows = new TheoryData<string, string>();
        foreach (var place in places.Keys)
        {
            foreach (var point in points ?? Points)
            {
                rows.Add(place, point);
            }
        }

        return rows;
    }

    /// <summary>Coins or dollars are in the air towards a balance, or the balance is held for them.</summary>
    public static bool Flying() =>
        UserData.HoldUpdate || Scenes.FindAll<CoinsAwardAnimation>().Any(static swarm => swarm.Object.Children.Count > 0);

    /// <summary>A nothing for the steps a place does not need.</summary>
    public static void None(Player player)
    {
    }

    public static void Tap(Player player, string control) => player.Tap(control);

    /// <summary>Has the next answer to a path carry this prize, and the backend's books agree with it.</summary>
    /// <param name="item">The member of the answer that names the drawn prize.</param>
    /// <param name="kindMember">Its member of the kind.</param>
    public static void Rig(Player player, string path, string item, string kindMember, string kind, decimal amount)
    {
        var done = false;
        player.Network.RewriteEvery(path, text =>
        {
            if (done)
            {
                return text;
            }

            done = true;
            var answer = JsonNode.Parse(text)!;
            var drawn = item == "" ? answer : answer[item]!;
            var (drawnKind, drawnAmount) = ((string)drawn[kindMember]!, (decimal)drawn["wonAmount"]!);
            var account = player.Backend.Inspect(account =>
            {
                Rigging.Pay(account, drawnKind, -drawnAmount);
                Rigging.Pay(account, kind, amount);
            });
            (drawn[kindMember], drawn["wonAmount"]) = (kind, amount);
            if (answer["spinGameStatus"] is JsonObject spinner)
            {
                spinner["countOfFreeSpinsAvailable"] = account.Today.FreeSpinnerSpins;
            }

            if (answer["user"]?["userSlots"] is JsonObject slots)
            {
                slots["countOfFreeSpinsAvailable"] = account.Today.FreeSlotSpins;
            }

            return answer.ToJsonString();
        });
    }

    extension(Player player)
    {
        /// <summary>Plays a grant with a fresh record at a point, and checks that it counted once.</summary>
        public void CreditWithFreshRecord(CreditPlace place, string point)
        {
            place.Reach(player);
            var (sent, due) = (player.Network.To(place.Path ?? "").Count, place.Due ?? place.Paid(player.Backend.Inspect()));
            var coins = player.WatchCoins();
            if (AskedBefore.Contains(point))
            {
                // The backend reads the record at once, before the grant; its answer comes seconds later.
                player.WaitUntil(static () => !MainApi.IsUserInfoRequestPending, "the last record");
                player.Network.Delay(MainApi.UserInfoApi, double.Parse(point.Split(' ')[^2], CultureInfo.InvariantCulture));
                MainApi.GetUserInfoAction();
                Assert.True(player.Network.HoldsAnAnswerBack, "No record was asked for.");
                place.Ask(player);
                place.Present(player);
            }
            else if (point == AnswerHeld && place.Path is { } path)
            {
                player.Network.Delay(path, place.HeldSeconds);
                place.Ask(player);
                player.WaitUntil(() => player.Network.To(path).Count > sent, "the grant's request");
                player.AskForRecord();
                Assert.True(player.Network.HoldsAnAnswerBack, "The grant's answer came before the fresh record.");
                place.Present(player);
            }
            else
            {
                place.Ask(player);
                if (point == AnswerHeld)
                {
                    player.FetchRecord();
                }

                place.Present(player);
            }

            if (point is InFlight or Landed)
            {
                player.WaitUntil(Flying, "the prize's flight");
                if (point == Landed)
                {
                    player.WaitUntil(static () => !Flying() && !UserData.HoldUpdate, "the prize's landing");
                }

                player.FetchRecord();
            }

            place.Finish(player);
            player.WaitUntilSettled();
            var account = player.Backend.Inspect();
            var differences = Books.Differences(account);
            Assert.True(differences.Count == 0, string.Join("; ", differences));
            player.AssertBooksAgree();
            player.Step = App.Step;
            Assert.True(
                coins.Highest <= Math.Max(coins.First, account.Coins),
                $"The coins counted up to {coins.Highest:N0}, past the backend's {account.Coins:N0}, on the way from {coins.First:N0}.");
            Assert.Equal(due, place.Paid(account));
            if (place.Path is not null)
            {
                Assert.Equal(1, player.Network.To(place.Path).Count - sent);
            }
        }

        /// <summary>From now on, the highest figure that any coin label shows at the end of a frame.</summary>
        public CoinWatch WatchCoins()
        {
            var watch = new CoinWatch();
            var step = player.Step;
            player.Step = () =>
            {
                step();
                watch.See();
            };
            return watch;
        }

        /// <summary>Asks for a user record, which the backend answers at once; a record sent after it may follow.</summary>
        public Player AskForRecord()
        {
            player.WaitUntil(static () => !MainApi.IsUserInfoRequestPending, "the last record");
            var asked = player.Network.To(MainApi.UserInfoApi).Count;
            MainApi.GetUserInfoAction();
            Assert.True(player.Network.To(MainApi.UserInfoApi).Count > asked, "No record was asked for.");
            return player.Frames(1);
        }

        /// <summary>Asks for a user record and waits until it has been answered and shown.</summary>
        public Player FetchRecord()
        {
            player.WaitUntil(static () => !MainApi.IsUserInfoRequestPending, "the last record");
            var asked = player.Network.To(MainApi.UserInfoApi).Count;
            MainApi.GetUserInfoAction();
            Assert.True(player.Network.To(MainApi.UserInfoApi).Count > asked, "No record was asked for.");
            return player.WaitUntil(static () => !MainApi.IsUserInfoRequestPending, "the fresh record");
        }

        /// <summary>Until nothing is in the air or held back, and the screen takes input, for half a second.</summary>
        public Player WaitUntilSettled()
        {
            var calm = 0;
            player.WaitUntil(() => (calm = IsCalm() ? calm + 1 : 0) > 30, "the presentation's end");
            return player.WaitUntilAtRest();

            bool IsCalm() => !Flying() && !UserData.HoldUpdate && !player.Network.HoldsAnAnswerBack && !MainApi.IsUserInfoRequestPending;
        }
    }
}

/// <summary>The coin labels' figures over a run of frames.</summary>
public sealed class CoinWatch
{
    public CoinWatch() => First = Highest = Shown() ?? 0;

    public long First { get; }

    public long Highest { get; private set; }

    public void See() => Highest = Math.Max(Highest, Shown() ?? Highest);

    private static long? Shown() => Scenes.FindAll<UserBalance>()
        .Select(static balance => balance.tokenField is { Object.ActiveInHierarchy: true } label
            && long.TryParse(label.PlainText, NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var coins) ? coins : (long?)null)
        .Max();
}
