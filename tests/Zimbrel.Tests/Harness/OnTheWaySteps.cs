using Zimbrel.Backend;

namespace Zimbrel.Tests;

/// <summary>A play that changes the books, asked for on a screen that the player may leave while it is on its way.</summary>
/// <param name="Open">From the lobby, with the account's books as the play needs them, up to the moment before it is asked for.</param>
/// <param name="Path">The play's request.</param>
/// <param name="Ask">Asks for the play.</param>
/// <param name="Leave">Leaves the screen on which the play was asked for.</param>
/// <param name="Paid">The backend's figures that the play changes.</param>
/// <param name="Due">What they must be once it has been acted on.</param>
public sealed record PlayOnItsWay(
    Action<Player> Open, string Path, Action<Player> Ask, Action<Player> Leave, Func<Account, object> Paid, object Due);

public static class OnTheWaySteps
{
    /// <summary>The longest that a journey waits for the backend to act, and then for the books to come right, in real seconds.</summary>
    private const double Patience = 45;

    /// <summary>
    /// Held past the client's time-out of ten seconds, by a little and by a lot, with the player staying or leaving; and past
    /// the window in which the client still counts it open.
    /// </summary>
    public static TheoryData<double, bool> PastTimeOut => new() { { 12, false }, { 12, true }, { 20, false }, { 20, true }, { 40, false } };

    /// <summary>Held long enough for a member to log out and in again before the backend acts, yet inside the time-out.</summary>
    public static TheoryData<double> AcrossNewLogin => [6, 8];

    extension(Player player)
    {
        /// <summary>Sets the account's books in the lobby and waits for the lobby to show them.</summary>
        public Player WithBooks(Action<Account> arrange)
        {
            player.Backend.Inspect(arrange);
            player.WaitUntil(static () => !MainApi.IsUserInfoRequestPending, "the lobby's record");
            MainApi.GetUserInfoAction();
            return player.WaitUntil(static () => !MainApi.IsUserInfoRequestPending, "the arranged record").WaitUntilAtRest();
        }

        /// <summary>
        /// Holds the play on its way for so many seconds before the backend acts on it, past the client's time-out where they
        /// are more than ten, with the player staying or leaving meanwhile; the books must come right, and it must count once.
        /// </summary>
        public void PlayHeldOnItsWay(PlayOnItsWay play, double seconds, bool leaves)
        {
            play.Open(player);
            player.Network.HoldOnTheWay(play.Path, seconds);
            play.Ask(player);
            if (leaves)
            {
                play.Leave(player);
            }

            player.AssertBooksComeRight(play);
        }

        /// <summary>
        /// A member logs out and in again while the play is on its way, which the backend acts on after the new login: the
        /// old session's token still acts on the same account, and the books must come right.
        /// </summary>
        public void PlayAcrossNewLogin(PlayOnItsWay play, double seconds)
        {
            play.Open(player);
            player.Network.HoldOnTheWay(play.Path, seconds);
            play.Ask(player);
            for (var presses = 0; presses < 3 && Scenes.ActiveName != StateTracker.LobbySceneName; presses++)
            {
                player.Frames(2).Press(Key.Back);
            }

            player.WaitForLobby().Tap("Profile").Tap("Log out").Tap("LOG OUT");
            Assert.True(player.Network.HoldsAnAnswerBack, "The play reached the backend before the log-out.");
            player.Tap("LOG IN WITH FACEBOOK").AnswerLogin("Ada Quill", "ada@example.org").WaitForLobby();
            player.AssertBooksComeRight(play);
        }

        /// <summary>
        /// The player closes each error as it shows; once the backend has acted, the screen comes to its books within the
        /// patience, and the play was sent once.
        /// </summary>
        private void AssertBooksComeRight(PlayOnItsWay play)
        {
            var (arrived, until) = (false, Time.Realtime + Patience);
            while (Time.Realtime < until && (!arrived || !IsCalm() || Books.Differences(player.Backend.Inspect()).Count > 0))
            {
                if (!arrived && !player.Network.HoldsAnAnswerBack)
                {
                    Assert.Equal(play.Due, play.Paid(player.Backend.Inspect()));
                    (arrived, until) = (true, Time.Realtime + Patience);
                }

                player.Seconds(0.5);
                foreach (var close in new[] { "Close", "OK" })
                {
                    if (ExceptionsSystem.Instance.MessageState && Screen.Locate(close) is not null)
                    {
                        player.Tap(close);
                    }
                }
            }

            Assert.True(arrived, "The play never reached the backend.");
            player.WaitUntilAtRest().AssertBooksAgree();
            Assert.Single(player.Network.To(play.Path));
            Assert.Equal(play.Due, play.Paid(player.Backend.Inspect()));
        }
    }

    private static bool IsCalm() => !MainApi.IsUserInfoRequestPending && !UserData.IsSettlingBooks && !FreshRecordSteps.Flying();
}
