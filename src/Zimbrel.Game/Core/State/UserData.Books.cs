namespace Zimbrel;

// Which user record may stand for the books. Each request declares whether it changes them (BackendRequest.ChangesBooks),
// and the sends, the answers and the local changes are numbered in one order. The rule, stated here alone:
//
//   A user record stands for the books only if, from its sending to its reading, no exchange that changes them was open
//   and the shown books were not changed locally, and it was asked for after the record shown. Otherwise it changes no
//   label, and a record is asked for once every open exchange has ended.
//
// With no record shown, as after a reload, the first one is shown whatever was open, and followed in the same way.
//
// An exchange ends when its answer is read, it fails for good, or it is given up; one whose screen has closed meanwhile
// ends when its answer comes or its time-out runs out. A copy kept to be sent after a new login ends when it has been
// answered or given up.
public static partial class UserData
{
    /// <summary>The exchanges that change the books and have not ended.</summary>
    private static readonly List<BooksTicket> s_open = [];

    /// <summary>Counts every send, every end of an exchange that changes the books and every local change, in one order.</summary>
    private static long s_clock;

    /// <summary>A record sent at or before this mark was sent before a change that the screen already shows.</summary>
    private static long s_mark;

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
        var ticket = new BooksTicket(++s_clock, isRecord, changesBooks || sentBefore?.ChangesBooks == true, ServerBase.Session);
        if (sentBefore is not null)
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
        if (s_open.Remove(ticket))
        {
            s_mark = ++s_clock;
        }
    }

    /// <summary>
    /// The routine that sent it has stopped, as its screen closed, while the exchange goes on: the backend may still act on
    /// it. It stays open until the answer comes, unread, or the time-out runs out.
    /// </summary>
    internal static void Outlived(BooksTicket ticket, WebRequest exchange)
    {
        if (s_open.Contains(ticket))
        {
            ticket.Exchange = exchange;
        }
        else
        {
            exchange.Dispose();
        }
    }

    /// <summary>The request belonged to a session that has ended: nothing it did is on the screen.</summary>
    internal static void Dropped(BooksTicket ticket) => s_open.Remove(ticket);

    /// <summary>The request failed, and a copy of it will be sent again, which takes its place among the open exchanges.</summary>
    internal static void Kept(BooksTicket ticket) => ticket.IsKept = true;

    /// <summary>The copies kept to be sent again will not be: what the backend has, a record sent from now on holds.</summary>
    internal static void GiveUpKept()
    {
        if (s_open.RemoveAll(static ticket => ticket.IsKept) > 0)
        {
            s_mark = ++s_clock;
        }
    }

    /// <summary>
    /// The shown books change here, ahead of the backend's word or on it: a stake, a landed prize, or a credit about to be
    /// asked for. A record sent before now lacks it.
    /// </summary>
    public static void BooksChanged() => s_mark = ++s_clock;

    /// <summary>Whether a record may replace the shown one; one that may is from now on the shown one's measure.</summary>
    internal static RecordStanding Judge(BooksTicket record)
    {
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

        // With no record shown, as after a reload, one is shown at once even while exchanges are open, and followed.
        s_shownRecordSent = record.Sent;
        var awaited = AwaitsAnyAnswer;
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
            if (s_open[i].Exchange is { IsDone: true } exchange)
            {
                Log.Info("An exchange whose screen had closed has ended: " + exchange.Url);
                exchange.Dispose();
                s_open.RemoveAt(i);
                s_mark = ++s_clock;
            }
        }
    }

    /// <summary>
    /// The shown record is forgotten, as on a reload or a new session. The exchanges of an ended session are forgotten with
    /// it, as what they do belongs to the one before; those of the session that goes on still count.
    /// </summary>
    private static void ForgetBooks()
    {
        s_open.RemoveAll(static ticket =>
        {
            if (ticket.Session == ServerBase.Session)
            {
                return false;
            }

            ticket.Exchange?.Dispose();
            return true;
        });
        (s_mark, s_shownRecordSent, s_doubtful) = (s_clock, 0, false);
    }

    /// <summary>One request's place in the order of sends and answers.</summary>
    internal sealed class BooksTicket(long sent, bool isRecord, bool changesBooks, int session)
    {
        public long Sent { get; } = sent;

        /// <summary>The login session it was sent in.</summary>
        public int Session { get; } = session;

        public bool IsRecord { get; } = isRecord;

        /// <summary>As the request declares: a record sent while its exchange is open may lack what it does.</summary>
        public bool ChangesBooks { get; } = changesBooks;

        /// <summary>It failed, and a copy of it is kept to be sent again.</summary>
        public bool IsKept { get; set; }

        /// <summary>The exchange that goes on after the routine that sent it has stopped.</summary>
        public WebRequest? Exchange { get; set; }
    }
}
