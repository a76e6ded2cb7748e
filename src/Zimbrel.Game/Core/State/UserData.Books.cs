namespace Zimbrel;

// Which user record may stand for the books: the requests are numbered as they are sent and as they are answered.
public static partial class UserData
{
    /// <summary>
    /// Longer than any answer is awaited, an ad's time included, which stops the game's clock; a request kept to be sent again
    /// after a new login is then no longer waited for.
    /// </summary>
    private const double LongestAnswerSeconds = 30;

    private static readonly List<BooksTicket> s_open = [];

    /// <summary>Counts every send and every answer, so that any two of them can be put in order.</summary>
    private static long s_clock;

    /// <summary>A record sent at or before this mark was sent before a change that the screen already shows.</summary>
    private static long s_mark;

    /// <summary>When the shown record's own request went out; a record sent before it is older than what is shown.</summary>
    private static long s_shownRecordSent;

    private static long s_changedFrame = -1;
    private static bool s_watchNext, s_doubtful;

    /// <summary>What a record's answer is worth to the books.</summary>
    public enum RecordStanding
    {
        /// <summary>It was sent after every answer that the screen shows: it is the books.</summary>
        Books,

        /// <summary>A record sent after it is shown already, and holds all that this one could.</summary>
        Older,

        /// <summary>It was sent before an answer that the screen shows, or while one is awaited: a record sent later is needed.</summary>
        Stale,

        /// <summary>
        /// It is the books but for a request that failed and is kept to be sent again, as after a new login, which may need this
        /// very record first. It is shown with the labels held, and followed by one sent once that copy has been answered.
        /// </summary>
        Doubtful,
    }

    /// <summary>An answer that the shown books wait for is still to come, so that a record sent now may lack it.</summary>
    public static bool AwaitsAnswers => s_open.Exists(static ticket => ticket is { IsAwaited: true, IsKept: false });

    /// <summary>The same, or a request that the books wait for is kept to be sent again.</summary>
    public static bool AwaitsAnyAnswer => s_open.Exists(static ticket => ticket.IsAwaited);

    /// <summary>
    /// Numbers a request as it leaves. One that posts or puts may change the books; so may one that is sent along with a
    /// change of the shown books, as a free spin's is, which is the change's own. A quiet one, as analytics are, never does,
    /// and leaves the watch to the request that follows.
    /// </summary>
    /// <param name="sentBefore">For a copy of a request that failed: the first one, whose answer the books still await.</param>
    internal static BooksTicket Sending(bool isRecord, bool changesBooks, bool isQuiet = false, BooksTicket? sentBefore = null)
    {
        s_open.RemoveAll(static ticket => ticket.IsOverdue);
        var ticket = new BooksTicket(++s_clock, isRecord, Time.Realtime) { IsQuiet = isQuiet };
        if (ticket.MayBeWatched && (s_watchNext || s_changedFrame == Time.FrameCount))
        {
            (ticket.Watched, s_watchNext) = (true, false);
        }

        ticket.Watched |= changesBooks;
        if (sentBefore is not null)
        {
            s_open.Remove(sentBefore);
            ticket.Watched |= sentBefore.Watched;
        }

        s_open.Add(ticket);
        return ticket;
    }

    /// <summary>Its answer has come, or the request has ended without one: the screen may show what it did from now on.</summary>
    internal static void Answered(BooksTicket ticket)
    {
        s_open.Remove(ticket);
        if (ticket.Watched)
        {
            s_mark = ++s_clock;
        }
    }

    /// <summary>The request belonged to a session that has ended: nothing it did is on the screen.</summary>
    internal static void Dropped(BooksTicket ticket) => s_open.Remove(ticket);

    /// <summary>The request failed, and a copy of it will be sent again, which takes its place among the answers awaited.</summary>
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
    /// asked for. A record sent before now lacks it, and so does one sent before the answer of the request that goes with it.
    /// </summary>
    public static void BooksChanged()
    {
        s_mark = ++s_clock;
        WatchRequestsOfThisFrame();
    }

    /// <summary>Whether a record may replace the shown one; one that may is from now on the shown one's measure.</summary>
    internal static RecordStanding Judge(BooksTicket record)
    {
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

        s_shownRecordSent = record.Sent;
        s_doubtful = UiUserInfo is not null && AwaitsAnyAnswer;
        if (s_doubtful)
        {
            s_settling = true;
        }

        return s_doubtful ? RecordStanding.Doubtful : RecordStanding.Books;
    }

    /// <summary>A record has been shown that is the books; unless it was a doubtful one, the labels may follow the records again.</summary>
    internal static void BooksSettled() => s_settling &= s_doubtful;

    /// <summary>The requests that leave with a change, in its frame or as the next one, are those that make it.</summary>
    private static void WatchRequestsOfThisFrame()
    {
        (s_changedFrame, s_watchNext) = (Time.FrameCount, true);
        foreach (var ticket in s_open)
        {
            ticket.Watched |= ticket.MayBeWatched && ticket.SentFrame == Time.FrameCount;
        }
    }

    /// <summary>A new session starts its books afresh; the answers still due belong to the one before.</summary>
    private static void ForgetBooks()
    {
        s_open.Clear();
        (s_mark, s_shownRecordSent, s_watchNext, s_doubtful) = (s_clock, 0, false, false);
    }

    /// <summary>One request's place in the order of sends and answers.</summary>
    internal sealed class BooksTicket(long sent, bool isRecord, double sentAt)
    {
        public long Sent { get; } = sent;

        public bool IsRecord { get; } = isRecord;

        /// <summary>None of the player's business, as analytics are: it changes no books.</summary>
        public bool IsQuiet { get; init; }

        /// <summary>Sent with a change, it may be the one that makes it.</summary>
        public bool MayBeWatched => !IsRecord && !IsQuiet;

        public long SentFrame { get; } = Time.FrameCount;

        /// <summary>Its answer changes the shown books, so that a record sent before it came is not the books.</summary>
        public bool Watched { get; set; }

        public bool IsAwaited => Watched && !IsOverdue;

        /// <summary>It failed, and a copy of it is kept to be sent again.</summary>
        public bool IsKept { get; set; }

        /// <summary>It has outlived any time-out: its copy has been given up, or its routine was dropped.</summary>
        public bool IsOverdue => Time.Realtime - sentAt >= LongestAnswerSeconds;
    }
}
