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
/// <param name="Flies">Whether the prize flies to a label; a stake has landed once its answer is in and its play is over.</param>
/// <param name="Over">Whether a stake's play is over, where it goes on after its answer.</param>
/// <param name="OutlastsTimeOut">
/// The prize lands later than the client waits for a record asked for before its grant, or its grant is asked for only once
/// a record has come; such a record is answered at the time-out, before the landing.
/// </param>
public sealed record CreditPlace(
    Action<Player> Reach,
    string? Path,
    Action<Player> Ask,
    Action<Player> Present,
    Action<Player> Finish,
    Func<Account, object> Paid,
    object? Due,
    double HeldSeconds = 3,
    bool Flies = true,
    bool OutlastsTimeOut = false,
    Func<bool>? Over = null);

public static class FreshRecordSteps
{
    /// <summary>Before the grant's answer is shown, or after a grant that came in a record, before its prize is presented.</summary>
    public const string AnswerHeld = "answer held";

    public const string InFlight = "in flight";

    public const string Landed = "landed";

    /// <summary>Just inside the client's time-out of a request, in real seconds.</summary>
    private const double LongestHold = 9.5;

    /// <summary>
    /// A record asked for before the grant's request, whose answer is held back until the prize has landed and then for
    /// so many seconds more, as on a slow network; never past the client's own time-out, which the last one comes up to.
    /// </summary>
    private static readonly Dictionary<string, double> s_askedBefore = new()
    {
        ["asked before, answered on landing"] = 0,
        ["asked before, answered 3 s after landing"] = 3,
        ["asked before, answered at the time-out"] = double.PositiveInfinity,
    };

    public static readonly string[] AskedBefore = [.. s_askedBefore.Keys];

    public static readonly string[] Points = [AnswerHeld, InFlight, Landed, .. AskedBefore];

    /// <summary>Every place of a table at every point.</summary>
    public static TheoryData<string, string> Rows(IReadOnlyDictionary<string, CreditPlace> places, string[]? points = null)
    {
        var rows = new TheoryData<string, string>();
        foreach (var (name, place) in places)
        {
            // Where the prize outlasts the client's patience, a record asked for before it is answered at the time-out, whenever held.
            foreach (var point in (points ?? Points).Where(point => !place.OutlastsTimeOut || !s_askedBefore.ContainsKey(point) || point == AskedBefore[^1]))
            {
                rows.Add(name, point);
            }
        }

        return rows;
    }

    /// <summary>How many user records have been asked for so far.</summary>
    public static int RecordsAsked(Player player) => player.Network.To(MainApi.UserInfoApi).Count;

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
            if (s_askedBefore.TryGetValue(point, out var after))
            {
                // The backend reads the record at once, before the grant; its answer comes once the prize has landed.
                player.WaitUntil(static () => !MainApi.IsUserInfoRequestPending, "the last record");
                var (asked, landed, answered) = (Time.Realtime, double.PositiveInfinity, false);
                player.Network.HoldUntil(
                    MainApi.UserInfoApi, () => answered = Time.Realtime >= Math.Min(landed + after, asked + LongestHold));
                MainApi.GetUserInfoAction();
                Assert.True(player.Network.HoldsAnAnswerBack, "No record was asked for.");
                place.Ask(player);
                place.Present(player);
                player.WaitUntilLanded(place, sent);
                Assert.True(
                    answered == place.OutlastsTimeOut,
                    $"The record was {(answered ? "" : "not ")}answered {Time.Realtime - asked:0.0} s after it was asked for, when the prize landed.");
                landed = Time.Realtime;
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

            if (point == InFlight)
            {
                player.WaitUntil(Flying, "the prize's flight").FetchRecord();
            }
            else if (point == Landed)
            {
                player.WaitUntilLanded(place, sent).FetchRecord();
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

        /// <summary>Until the prize has flown to its label, or else until the stake's answer is in.</summary>
        /// <param name="sent">How many requests had gone to the place's path before its grant was asked for.</param>
        public Player WaitUntilLanded(CreditPlace place, int sent)
        {
            if (place.Flies)
            {
                player.WaitUntil(Flying, "the prize's flight");
            }
            else if (place.Path is { } path)
            {
                player.WaitUntil(() => player.Network.To(path).Count > sent, "the stake's request").Frames(1)
                    .WaitUntil(place.Over ?? (static () => true), "the play's end");
            }

            return player.WaitUntil(static () => !Flying() && !UserData.HoldUpdate, "the prize's landing");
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
