using Zimbrel.EventLogging;
using Zimbrel.Slots;

namespace Zimbrel;

/// <summary>
/// The client of the user endpoints. One user-record request runs at a time; another asked for meanwhile is dropped, but for
/// one that is owed, which follows it. Every record comes this way, and stands for the books only by the rule of
/// <see cref="UserData"/>'s books; one that does not is followed by one asked for once the open exchanges have ended.
/// </summary>
public sealed partial class MainApi : ServerBase
{
    public const string UserInfoApi = "/api/users/info";
    public const string PromotionApi = "/promo";

    private static MainApi s_instance = null!;
    private static RoutineHandle? s_userInfoRequest;
    /// <summary>A record that settles the books is asked for again when it cannot be had, as nothing else may ask soon.</summary>
    private const int FromNowTries = 3;

    private const float RetrySeconds = 3;

    /// <summary>The record owed, how its follow-up is shown, and who waits for it.</summary>
    private static readonly OwedFetch s_owed = new();

    /// <summary>Records that were not the books, whose wins wait for the record that is.</summary>
    private static readonly List<UserInfo> s_winsHeld = [];

    /// <summary>The fetch under way shows its record without raising <see cref="OnGotUserDataEvent"/>.</summary>
    private static bool s_fetchIsQuiet;

    /// <summary>Raised after every full user record has been applied.</summary>
    public static event Action? OnGotUserDataEvent;

    /// <summary>Raised after every balance check.</summary>
    public static event Action? OnGotUserBalanceEvent;

    public static bool IsUserInfoRequestPending => s_userInfoRequest is { IsDone: false };

    /// <summary>
    /// Fetches the user record and shows it. Asked for while a fetch that tells no screen is under way, as the lobby's own
    /// refresh, it follows that one, so that the screens waiting for a record are told of it.
    /// </summary>
    public static void GetUserInfoAction()
    {
        if (IsUserInfoRequestPending && s_fetchIsQuiet)
        {
            FetchFromNow(null);
        }
        else
        {
            Fetch(ShowRecord);
        }
    }

    /// <summary>Fetches the user record without telling the screens.</summary>
    public static void GetUserBalanceAction() => Fetch(static _ => OnGotUserBalanceEvent?.Invoke());

    public static void GetPromotionAction(PromotionClass promoClass, Action<string> onSuccess)
    {
        Log.Info(Json.Write(promoClass));
        var claim = new BackendRequest("POST", PromotionApi, Json.WriteBytes(promoClass), onSuccess, null, null, ReplayAfterErrors: true);
        s_instance.StartRoutine(s_instance.IE_CreateRequest(claim with { OnGivenUp = SettleInLobby }));
    }

    /// <summary>
    /// Reads a user record. A member left out reads
    /// as its default, and a nested record left out stays absent for its readers to test; only an answer that is not a
    /// user record at all is turned down, so that it replaces no good one: one that gives none of the record's members a
    /// value, such as an error record sent as a success, is no record.
    /// </summary>
    public static UserInfo? ReadUserInfo(string response)
    {
        if (!Json.NamesAMemberOf<UserInfo>(response) && Json.TryParseAnswer<ErrorMessage>(response) is { } error
            && (error.error ?? error.message) is not null)
        {
            Log.Error("The backend answered the user record with an error: " + response);
            ErrorController.ShowErrorMessage(
                error.description ?? error.message ?? error.error!, FireBaseLogImprovements.Local(nameof(UserInfo)));
            return null;
        }

        var record = Read<UserInfo>(response, _ => Json.NamesAMemberOf<UserInfo>(response));
        if (record is not null)
        {
            DropEmptyEntries(record);
        }

        return record;
    }

    protected override void OnEnable()
    {
        s_instance = this;
        OnGotUserDataEvent += CheckFyberOWRewards;
    }

    protected override void OnDisable() => OnGotUserDataEvent -= CheckFyberOWRewards;

    protected override void OnStart() => StartRoutine(IE_WaitingAndUpdateToken());

    /// <summary>How many records have been shown; a caller can tell by it whether its fetch brought one.</summary>
    public static int RecordsShown { get; private set; }

    private static void ShowRecord(UserInfo user)
    {
        ShowQuietly(user);
        OnGotUserDataEvent?.Invoke();
    }

    private static void ShowQuietly(UserInfo user)
    {
        RecordsShown++;
        UserData.BooksSettled();
        UserData.UiUserInfoChanges(user);
        UserData.ServerUserInfoChanges(UserData.BalanceChangeType.None, user);
    }

    /// <summary>The backend may have paid although its answer was lost. Elsewhere the error leads to a lobby, which fetches anew.</summary>
    private static void SettleInLobby()
    {
        if (StateTracker.InLobby)
        {
            FetchFromNow(null);
        }
    }

    /// <summary>
    /// Fetches the user record by a request that is sent from now on: one that is under way may have been sent before what
    /// the caller waits for, and is followed by another. <paramref name="ended"/> runs once the record has been shown or
    /// the request has failed.
    /// </summary>
    public static void FetchFromNow(Action? ended) => FetchFromNow(ended, quietly: false);

    /// <param name="quietly">The record is shown without raising <see cref="OnGotUserDataEvent"/>, unless another asker wants it.</param>
    public static void FetchFromNow(Action? ended, bool quietly)
    {
        s_owed.Ask(ended, quietly);

        // The fetch under way follows with it, shown as the askers want it.
        if (!IsUserInfoRequestPending)
        {
            Fetch(FollowUp());
        }
    }

    /// <summary>How a record asked for from now on is shown.</summary>
    private static Action<UserInfo> FollowUp() => s_owed.TakeQuietly() ? ShowQuietly : ShowRecord;

    private static void Fetch(Action<UserInfo> then)
    {
        if (!IsUserInfoRequestPending)
        {
            s_userInfoRequest = s_instance.StartRoutine(IE_Fetch(then));
        }
    }

    private static Routine IE_Fetch(Action<UserInfo> then)
    {
        while (true)
        {
            s_fetchIsQuiet = then == ShowQuietly;
            var (ended, owings) = s_owed.TakeAskers();
            var stands = false;
            for (var failures = 0; ;)
            {
                if (failures > 0)
                {
                    yield return Wait.Seconds(RetrySeconds);
                }

                var (standing, waiting) = (default(UserData.RecordStanding?), true);
                yield return Wait.For(s_instance.IE_GetRequest(UserInfoApi, response =>
                {
                    if (OnGetUserInfo(response) is var (user, judged))
                    {
                        standing = judged;
                        if (judged is UserData.RecordStanding.Books or UserData.RecordStanding.Doubtful)
                        {
                            then(user);
                        }

                        if (!waiting)
                        {
                            FollowCopy(judged);
                        }
                    }
                }));
                waiting = false;

                // A record that does not stand is followed by one sent once the open exchanges have ended, which is owed.
                if (standing == UserData.RecordStanding.Stale)
                {
                    s_owed.Again();
                    yield return Wait.Until(static () => !UserData.AwaitsAnswers);
                    continue;
                }

                // Shown with the labels held, as the copy kept to be sent again may wait for this fetch to end, as a new
                // login's replay does; the books are asked for again once that copy has been answered.
                if (standing == UserData.RecordStanding.Doubtful)
                {
                    s_instance.StartRoutine(IE_FetchOnce(static () => !UserData.AwaitsAnyAnswer));
                }

                // One sent before the record shown is dropped, as that one holds all it could. No settle waits for it: the
                // labels are held by a doubtful record, which a later record ends, or by a local change, which leaves every
                // record sent before it stale.
                stands = standing is not null;
                if (stands || !(s_owed.IsOwed || UserData.IsSettlingBooks) || ++failures >= FromNowTries)
                {
                    break;
                }
            }

            s_owed.Fetched(stands, owings);
            ended?.Invoke();
            if (!stands || !s_owed.IsOwed)
            {
                break;
            }

            then = FollowUp();
        }
    }

    /// <summary>
    /// A record lost on its way is sent again by the request layer after its fetch has ended. What that fetch would have done
    /// after a copy that does not stand, or stands with the labels held, is done here: the books are still owed.
    /// </summary>
    private static void FollowCopy(UserData.RecordStanding standing)
    {
        if (standing == UserData.RecordStanding.Stale)
        {
            s_instance.StartRoutine(IE_FetchOnce(static () => !UserData.AwaitsAnswers));
        }
        else if (standing == UserData.RecordStanding.Doubtful)
        {
            s_instance.StartRoutine(IE_FetchOnce(static () => !UserData.AwaitsAnyAnswer));
        }
    }

    /// <summary>Fetches the books from now once <paramref name="ended"/> holds, unless the player has left meanwhile.</summary>
    private static Routine IE_FetchOnce(Func<bool> ended)
    {
        var session = Session;
        yield return Wait.Until(ended);
        if (session == Session)
        {
            FetchFromNow(null);
        }
    }

    /// <summary>
    /// The player has left: the fetch under way, and the books it owed, were theirs. The next player's first fetch goes out at
    /// once rather than waiting for it.
    /// </summary>
    internal static void ForgetFetch()
    {
        if (IsUserInfoRequestPending)
        {
            Log.Info("The record fetch under way is left: its session ended");
            s_userInfoRequest!.Stop();
        }

        s_userInfoRequest = null;
        s_owed.Forget();
    }

    /// <summary>
    /// Books that could not be had are asked for again as soon as there is a sign that the backend can be reached, or the
    /// player has closed the error.
    /// </summary>
    public static void AskForOwedBooks()
    {
        if (s_owed.IsOwed && !IsUserInfoRequestPending && UserData.UiUserInfo is not null)
        {
            Fetch(FollowUp());
        }
    }

    /// <summary>
    /// Keeps a record's wins for the lobby. The backend hands each out once, in the record whose request pays it, so the wins
    /// of a record that lacks what the screen shows wait for the record that follows it, which holds their cash; one sent
    /// before the shown record brings them at once, as that record holds their cash already.
    /// </summary>
    private static void KeepWins(UserInfo user, UserData.RecordStanding standing)
    {
        if (standing == UserData.RecordStanding.Stale)
        {
            s_winsHeld.Add(user);
            return;
        }

        s_winsHeld.ForEach(Raffle.PendingWins.Collect);
        s_winsHeld.Clear();
        Raffle.PendingWins.Collect(user);
    }

    /// <summary>
    /// A record owed is one sent from now on: asked for after the one under way, tried again when it cannot be had, and asked
    /// for again as the backend next answers or the player closes the error, until a record stands for the books. Its
    /// askers are taken by the next fetch that goes out; how they want it shown waits for the next follow-up.
    /// </summary>
    private sealed class OwedFetch
    {
        /// <summary>Counts the times a record was owed, so that a fetch can tell whether one was owed after its request went out.</summary>
        private int _owings;

        /// <summary>The follow-up is shown without raising <see cref="OnGotUserDataEvent"/>; unset until an asker says.</summary>
        private bool? _quietly;

        /// <summary>What the askers run once the fetch that takes them has shown its record or failed.</summary>
        private Action? _ended;

        /// <summary>A record is owed, and no fetch has yet brought one that stands.</summary>
        public bool IsOwed { get; private set; }

        /// <summary>A record is asked for from now on; it is shown quietly only if every asker since the last follow-up wants it so.</summary>
        public void Ask(Action? ended, bool quietly)
        {
            (_ended, _quietly) = (_ended + ended, (_quietly ?? true) && quietly);
            (IsOwed, _owings) = (true, _owings + 1);
        }

        /// <summary>A record that did not stand is followed by another, for the askers its fetch has taken already.</summary>
        public void Again() => IsOwed = true;

        /// <summary>A fetch goes out: it takes the askers so far, and the count by which it tells whether it was owed again.</summary>
        public (Action? Ended, int Owings) TakeAskers()
        {
            var taken = (_ended, _owings);
            _ended = null;
            return taken;
        }

        /// <summary>How the follow-up is shown, which its askers have said by now.</summary>
        public bool TakeQuietly()
        {
            var quietly = _quietly == true;
            _quietly = null;
            return quietly;
        }

        /// <summary>
        /// The fetch that took <paramref name="owings"/> has ended: the record is owed still when none stood, or when it was owed
        /// again after that fetch's request went out.
        /// </summary>
        public void Fetched(bool stands, int owings) => IsOwed &= !stands || owings != _owings;

        /// <summary>The player has left: nothing is owed them, and nobody waits.</summary>
        public void Forget() => (IsOwed, _quietly, _ended) = (false, null, null);
    }

    /// <summary>A null in a list is no entry; the screens that walk the lists need not look out for it.</summary>
    private static void DropEmptyEntries(UserInfo record)
    {
        record.userScratchCards?.scratchCards?.RemoveAll(static card => card is null);
        record.userRaffles?.rafflesInfo?.RemoveAll(static raffle => raffle is null);
        record.userRaffles?.raffleWinner?.RemoveAll(static win => win is null);
        record.inviteFriendRewardsDtos?.rewards?.RemoveAll(static reward => reward is null);
        record.winnersInfo?.RemoveAll(static winner => winner is null);
    }

    /// <summary>The record of an answer and what it is worth to the books; only a record that is the books is shown.</summary>
    private static (UserInfo User, UserData.RecordStanding Standing)? OnGetUserInfo(string response)
    {
        Log.Info("GetUserInfo: " + response);
        if (ReadUserInfo(response) is not { } user)
        {
            return null;
        }

        var standing = AnswerTicket is { } ticket ? UserData.Judge(ticket, user.userId) : UserData.RecordStanding.Books;
        KeepWins(user, standing);
        if (standing is UserData.RecordStanding.Stale or UserData.RecordStanding.Older)
        {
            Log.Info($"A record sent before the shown books is not taken for them ({standing})");
            return (user, standing);
        }

        RealDealGameManager.SpinsLeft = user.reelDealSpins;

        // A spend that is still counting down would write its figure into the new record.
        UserData.FinishSpendAnimationAction?.Invoke();
        UserData.Store(user);
        // A record without slot counters leaves the machine with those of its last status.
        SlotApi.Info = user.userSlots ?? SlotApi.Info;
        Tokens.userId = user.userId;
        EventLogger.Instance.LogEvent(bg_event_type.got_user_info, UserInfoEventCustomParameters.Of(user));
        return (user, standing);
    }
}

/// <summary>The body of a promotion claim.</summary>
public sealed record PromotionClass(string promotionId);
