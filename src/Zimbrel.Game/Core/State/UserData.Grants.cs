namespace Zimbrel;

// Every prize reaches the shown balances and counters through one rule, whatever order the answers come in.
public static partial class UserData
{
    /// <summary>The settlements under way, which hold the labels; and a count of sessions, so that a dropped one releases none.</summary>
    private static int s_settling, s_settlings;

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

        /// <summary>To be taken just before the request that credits the prize is sent.</summary>
        public static Grant Ask() => new(UiUserInfo);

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
                UiUserInfoChanges(UiUserInfo);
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
            var session = s_settlings;
            s_settling++;
            MainApi.FetchFromNow(() =>
            {
                // A session that has been dropped meanwhile took every hold with it.
                if (session == s_settlings && --s_settling == 0)
                {
                    UiUserInfoChanges(UiUserInfo);
                }
            });
        }
    }
}
