namespace Zimbrel;

// Which user record may stand for the books. Each request declares whether it changes them (BackendRequest.ChangesBooks),
// and the sends, the answers and the local changes are numbered in one order. The rule, stated here alone:
//
//   A user record stands for the books only if, from its sending to its reading, no exchange that changes them was open
//   and the shown books were not changed locally, and it was asked for after the record shown. Otherwise it changes no
//   label, and a record is asked for once every open exchange has ended.
//
// With no record shown, as after a reload or a new login, the first one is shown whatever was open, and followed in the
// same way.
//
// An exchange ends when its answer is read, it fails for good, or it is given up. One whose answer will not be read, as
// its screen has closed or its session has ended, or whose time-out has run out, which leaves its outcome unknown, ends
// when its answer comes, unread, or at the latest a window after its time-out; a record is then asked for, so that the
// books come right and no label waits for it any longer. Should the answer of one given up come after all, a record is
// asked for again. It counts whichever session sent it, for the account that it
// was sent for. A copy kept to be sent after a new login ends when it has been answered or given up.
public static partial class UserData
{
    /// <summary>How long after its time-out an exchange whose outcome is not known may still be acted on, in real seconds.</summary>
    public const double UnknownOutcomeSeconds = 20;

    /// <summary>The exchanges that change the books and have not ended.</summary>
    private static readonly List<BooksTicket> s_open = [];

    /// <summary>Counts every send, every end of an exchange that changes the books and every local change, in one order.</summary>
    private static long s_clock;

    /// <summary>A record sent at or before this mark was sent before a change that the screen already shows.</summary>
    private static long s_mark;

    /// <summary>When an exchange that changes the books last ended; a record sent before then may lack what it did.</summary>
    private static long s_ended;

    /// <summary>When the shown record's own request went out; a record sent before it is older than what is shown.</summary>
    private static long s_shownRecordSent;

    private static bool s_doubtful;

    /// <summary>What a record's answer is worth to the books.</summary>
    public enum RecordStanding
    {
        /// <summary>No exchange that changes the books was open while it was under way, nor were they changed here: it is the books.</summary>
        Books,

        /// <summary>A record sent after it is shown already, and holds all that this one could.</summary>
        Older,

        /// <summary>An exchange that changes the books was open while it was under way, or they were changed here: a record sent later is needed.</summary>
        Stale,

        /// <summary>
        /// It is the books but for a request that failed and is kept to be sent again, as after a new login, which may need this
        /// very record first. It is shown with the labels held, and followed by one sent once that copy has been answered.
        /// With no record shown, as after a reload, a record read while exchanges are open is this too, shown with nothing to
        /// hold, and followed once they have ended.
        /// </summary>
        Doubtful,
    }

    /// <summary>An exchange that changes the books is open, so that a record sent now may lack what it does.</summary>
    public static bool AwaitsAnswers => OpenExchanges().Any(static ticket => !ticket.IsKept);

    /// <summary>The same, or a copy of one is kept to be sent again.</summary>
    public static bool AwaitsAnyAnswer => OpenExchanges().Any();

    /// <summary>Numbers a request as it leaves; one that changes the books is open from now until its exchange ends.</summary>
    /// <param name="sentBefore">For a copy of a request that failed: the first one, whose place among the open exchanges it takes.</param>
    internal static BooksTicket Sending(bool isRecord, bool changesBooks, BooksTicket? sentBefore = null)
    {
        EndOutlivedExchanges();
        var account = UiUserInfo?.userId ?? Tokens.userId;
        var ticket = new BooksTicket(++s_clock, isRecord, changesBooks || sentBefore?.ChangesBooks == true, account);

        // The first one goes on counting if its outcome is still unknown, as a copy of a request that timed out may be sent.
        if (sentBefore is { Exchange: null })
        {
            s_open.Remove(sentBefore);
        }

        if (ticket.ChangesBooks)
        {
            s_open.Add(ticket);
        }

        return ticket;
    }

    /// <summary>Its exchange has ended, answered or failed for good: a record sent from now on holds what it did.</summary>
    internal static void Answered(BooksTicket ticket)
    {
        if (ticket.Exchange is null && s_open.Remove(ticket))
        {
            s_mark = s_ended = ++s_clock;
        }
    }

    /// <summary>
    /// Its answer will not be read, as the routine that sent it has stopped or its session has ended, or its time-out has
    /// run out, while the backend may still act on it. It stays open until the answer comes, unread, or the window after
    /// its time-out closes.
    /// </summary>
    /// <returns>Whether it stays open, and so is to be followed by a record once it has ended.</returns>
    internal static bool Outlived(BooksTicket ticket, WebRequest exchange)
    {
        if (s_open.Contains(ticket) && ticket.Exchange is null)
        {
            ticket.Exchange = exchange;
            return true;
        }

        exchange.Dispose();
        return false;
    }

    /// <summary>Whether an exchange that outlived its reader has ended.</summary>
    internal static bool HasEnded(BooksTicket ticket) => !OpenExchanges().Contains(ticket);

    /// <summary>The request failed, and a copy of it will be sent again, which takes its place among the open exchanges.</summary>
    internal static void Kept(BooksTicket ticket) => ticket.IsKept = true;

    /// <summary>The copies kept to be sent again will not be: what the backend has, a record sent from now on holds.</summary>
    internal static void GiveUpKept()
    {
        if (s_open.RemoveAll(static ticket => ticket.IsKept) > 0)
        {
            s_mark = s_ended = ++s_clock;
        }
    }

    /// <summary>
    /// The shown books change here, ahead of the backend's word or on it: a stake, a landed prize, or a credit about to be
    /// asked for. A record sent before now lacks it.
    /// </summary>
    public static void BooksChanged() => s_mark = ++s_clock;

    /// <summary>
    /// Whether an answer that is no user record, such as a game's counters, may lack what an exchange that changes the books
    /// did: one was open while it was under way, or the books were changed here since it was sent.
    /// </summary>
    internal static bool MayLackChanges(BooksTicket answer) => AwaitsAnswers || answer.Sent <= s_mark;

    /// <summary>Whether a record may replace the shown one; one that may is from now on the shown one's measure.</summary>
    /// <param name="account">The account whose record it is; exchanges sent for another cannot change its books.</param>
    internal static RecordStanding Judge(BooksTicket record, string? account)
    {
        s_open.RemoveAll(ticket => ticket.Account is { } sentFor && account is not null && sentFor != account && Dispose(ticket));

        // An exchange whose screen has closed may have ended while the record was under way: its end is counted first, so
        // that the record is measured against it.
        EndOutlivedExchanges();

        // With no record shown, there is nothing on the screen that a record could undo.
        if (UiUserInfo is not null && (record.Sent <= s_mark || AwaitsAnswers))
        {
            return RecordStanding.Stale;
        }

        // Not stale, so the record shown, which was sent after it, is the books too.
        if (record.Sent < s_shownRecordSent)
        {
            return RecordStanding.Older;
        }

        // With no record shown, as after a reload, one is shown at once even while exchanges are open, or when one has ended
        // since it was sent, and followed.
        s_shownRecordSent = record.Sent;
        var awaited = AwaitsAnyAnswer || record.Sent <= s_ended;
        s_doubtful = UiUserInfo is not null && awaited;
        if (s_doubtful)
        {
            s_settling = true;
        }

        return awaited ? RecordStanding.Doubtful : RecordStanding.Books;
    }

    /// <summary>A record has been shown that is the books; unless it was a doubtful one, the labels may follow the records again.</summary>
    internal static void BooksSettled() => s_settling &= s_doubtful;

    /// <summary>The open exchanges, once those whose screen has closed and whose answer or time-out has come are ended.</summary>
    private static List<BooksTicket> OpenExchanges()
    {
        EndOutlivedExchanges();
        return s_open;
    }

    private static void EndOutlivedExchanges()
    {
        for (var i = s_open.Count - 1; i >= 0; i--)
        {
            if (s_open[i].Exchange is { } exchange && (exchange.IsOver || exchange.SecondsPastTimeout >= UnknownOutcomeSeconds))
            {
                Log.Info($"An exchange whose answer is not read has {(exchange.IsOver ? "ended" : "been given up")}: {exchange.Url}");
                if (exchange.IsOver)
                {
                    exchange.Dispose();
                }
                else
                {
                    MainApi.FollowLate(exchange);
                }

                s_open.RemoveAt(i);
                s_mark = s_ended = ++s_clock;
            }
        }
    }

    /// <summary>
    /// The shown record is forgotten, as on a reload or a new session. The open exchanges still count, whichever session
    /// sent them, as the backend has no log-out: a new login's first record is followed until they have ended, unless it
    /// is another account's.
    /// </summary>
    private static void ForgetBooks() => (s_mark, s_shownRecordSent, s_doubtful) = (s_clock, 0, false);

    private static bool Dispose(BooksTicket ticket)
    {
        ticket.Exchange?.Dispose();
        return true;
    }

    /// <summary>One request's place in the order of sends and answers.</summary>
    internal sealed class BooksTicket(long sent, bool isRecord, bool changesBooks, string? account)
    {
        public long Sent { get; } = sent;

        /// <summary>The account whose books it may change, where one was known as it was sent.</summary>
        public string? Account { get; } = account;

        public bool IsRecord { get; } = isRecord;

        /// <summary>As the request declares: a record sent while its exchange is open may lack what it does.</summary>
        public bool ChangesBooks { get; } = changesBooks;

        /// <summary>It failed, and a copy of it is kept to be sent again.</summary>
        public bool IsKept { get; set; }

        /// <summary>The exchange that goes on after the routine that sent it has stopped.</summary>
        public WebRequest? Exchange { get; set; }
    }
}
