namespace Zimbrel;

// Every prize reaches the shown balances and counters through one rule, whatever order the answers come in.
public static partial class UserData
{
    /// <summary>Books that a prize left in doubt, which hold the labels until a record sent since has been shown.</summary>
    private static bool s_settling;

    /// <summary>
    /// A prize from the moment that the request which credits it is sent until it has landed on the screen. The record shown
    /// then lacks the prize. A record that replaces it meanwhile may or may not hold the prize, as the answers may have come in
    /// any order; the prize is then not added to it, and the books are fetched anew by a request sent after the prize's answer,
    /// which holds it for sure. Until that record arrives the labels stay on the figure that the prize's count ended on.
    /// </summary>
    public sealed class Grant
    {
        private readonly UserInfo? _lacking;
        private bool _settled;

        private Grant(UserInfo? lacking) => _lacking = lacking;

        /// <summary>The record that lacks the prize; where it has been replaced, a count should still start from it.</summary>
        public UserInfo? Lacking => _lacking ?? UiUserInfo;

        /// <summary>The shown record is still the one that lacks the prize.</summary>
        public bool IsOwed => _lacking is not null && ReferenceEquals(_lacking, UiUserInfo);

        /// <summary>
        /// For a prize that the shown record lacks and that no request is asked for here, as a play not made yet or a prize
        /// whose request was another's: it marks nothing, as the prize marks the books when it lands.
        /// </summary>
        public static Grant OnShown() => new(UiUserInfo);

        /// <summary>To be taken just before the request that credits the prize is sent, and nowhere else.</summary>
        public static Grant Ask()
        {
            BooksChanged();
            return new(UiUserInfo);
        }

        /// <summary>For a prize that an outside service has credited at a moment that is not known.</summary>
        public static Grant Unsure() => new(null);

        /// <summary>For a prize that the shown record has just been lowered by, so that a count can add it back.</summary>
        public static Grant Owed(UserInfo? lowered) => new(lowered);

        /// <summary>Adds the prize to the shown record and shows it, when that record lacks it; otherwise settles the books.</summary>
        public void Land(Action<UserInfo> add)
        {
            if (IsOwed)
            {
                add(UiUserInfo!);
                BooksChanged();
                ShowChange(UiUserInfo!);
            }
            else
            {
                Settle();
            }
        }

        /// <summary>For a play that may end without a prize: a record that has replaced the one shown at its start is settled.</summary>
        public void SettleIfReplaced()
        {
            if (!IsOwed)
            {
                Settle();
            }
        }

        /// <summary>Leaves the labels as they are, and fetches a record that holds the prize for sure; once for each prize.</summary>
        private void Settle()
        {
            if (_settled || UiUserInfo is null)
            {
                return;
            }

            _settled = true;
            FinishSpendAnimationAction?.Invoke();
            SettleBooks();
        }
    }

    /// <summary>
    /// Holds the labels on what they show, and fetches a record sent from now on, which ends the hold. Until one has been
    /// had it is asked for again, as the player closes an error or the backend next answers.
    /// </summary>
    public static void SettleBooks()
    {
        s_settling = true;
        BooksChanged();
        MainApi.FetchFromNow(null);
    }
}
