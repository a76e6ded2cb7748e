/*
 * Maps each method and path to the handler that answers it and to two flags, all in one dictionary
 * built when the class is first used. A request is looked up through Find, which matches text
 * exactly, so there are no path parameters and handlers take their input from the call. All lists
 * the same entries for LocalBackend.Services, so a new route shows up there with no further step.
 * The IsPublic flag is only recorded here: whoever calls Find has to act on it.
 */
namespace Zimbrel.Backend;

/// <summary>A handler returns what is sent as JSON, or a <see cref="Picture"/>; it throws a <see cref="Refusal"/> to say no.</summary>
/// <param name="IsAtRoot">Served at the root of the host, and not under the versioned prefix.</param>
internal sealed record Route(Func<Call, object> Handle, bool IsPublic = false, bool IsAtRoot = false);

/// <summary>Every path that the backend serves. Only public ones are open without an access token.</summary>
internal static class Routes
{
    /// <summary>
    /// A key is the method in capitals, one space, then the path with its leading slash and no
    /// versioned prefix; Find builds the same string and All cuts it at the first space. The two
    /// methods of one path are separate entries, as with GET and POST of /api/gift/cards. A key
    /// written twice does not fail, because the later entry silently replaces the earlier. IsAtRoot
    /// is not part of the key, so a method and path can be served at the root or under the prefix,
    /// but not both. Leaving out IsPublic makes a route closed, which is the default for new ones.
    /// </summary>
    private static readonly Dictionary<string, Route> Table = new()
    {
        ["POST /api/oauth/login/guest"] = new(Logins.Guest, IsPublic: true),
        ["POST /api/oauth/login/facebook"] = new(Logins.Social, IsPublic: true),
        ["PUT /api/oauth/token/refresh"] = new(Sessions.Refresh, IsPublic: true),
        ["POST /api/oauth/signup"] = new(Passwords.SignUp, IsPublic: true),
        ["POST /api/password/forgot"] = new(Passwords.Forgot),

        ["GET /api/users/info"] = new(UserRecord.Of),
        ["PUT /api/users/context"] = new(static _ => new { }),
        ["POST /api/users/event"] = new(Events.RecordOne),
        ["POST /api/users/events"] = new(Events.RecordBatch),

        ["PUT /api/users/email/update"] = new(Profiles.UpdateEmail),
        ["GET /api/users/facebook/gift"] = new(Profiles.ClaimSocialGift),
        ["GET /api/pay_pal/cards"] = new(Redemptions.ListCashCards),
        ["POST /api/pay_pal/make/payment"] = new(Redemptions.CashOut),
        ["GET /api/gift/cards"] = new(Redemptions.ListGiftCards),
        ["POST /api/gift/cards"] = new(Redemptions.BuyGiftCard),
        ["GET /invite/link"] = new(Invites.Link),
        ["GET /join"] = new(Invites.Join, IsPublic: true, IsAtRoot: true),
        ["POST /invite/reward"] = new(Invites.Claim, IsAtRoot: true),

        ["POST /api/storage/images/upload"] = new(Pictures.Upload),
        ["GET /pictures"] = new(Pictures.Download, IsPublic: true),
        ["GET /avatars"] = new(static call => Avatar.For(call.Query("name")), IsPublic: true),

        ["GET /api/scratch/cards/game"] = new(ScratchCards.Draw),
        ["GET /api/scratch/cards/game/win"] = new(ScratchCards.Claim),
        ["GET /api/scratch/cards/first/win"] = new(ScratchCards.ClaimGift),
        ["GET /api/raffle/live"] = new(RaffleLists.Live),
        ["GET /api/raffle/expired"] = new(RaffleLists.Expired),
        ["GET /api/raffle/check/result"] = new(RaffleLists.CheckResult),
        ["GET /api/raffle/free/tickets"] = new(RaffleTickets.ClaimFree),
        ["POST /api/raffle/tickets/buy"] = new(RaffleTickets.Buy),
        ["GET /api/raffle/spin"] = new(RaffleTickets.Spin),

        ["GET /api/ad/impression/callbacks"] = new(Impressions.Record),
        ["GET /api/users/earn/coins"] = new(VideoRewards.List),
        ["PUT /api/users/earn/coins"] = new(VideoRewards.Claim),
        ["GET /api/users/reward"] = new(DailyRewards.Track),
        ["GET /api/users/reward/spin"] = new(DailyRewards.Spin),
        ["GET /api/users/daily/leader/board"] = new(Leaderboard.Page),
        ["GET /offerwall/offers"] = new(Offers.List),
        ["POST /offerwall/finish"] = new(Offers.Finish),
        ["PUT /api/fyber/reward"] = new(Offers.Collect),
        ["POST /promo"] = new(Promotions.Claim),

        ["GET /api/spins/items"] = new(Spinner.Items),
        ["POST /api/spins/play"] = new(Spinner.Play),
        ["POST /api/spins/free_play"] = new(Spinner.PlayForAd),
        ["GET /api/spins/deal/items"] = new(DealWheel.Items),
        ["POST /api/spins/deal/play"] = new(DealWheel.Play),

        ["GET /api/scratch/cards/paytable"] = new(static _ => PayTables.Scratch.Published),
        ["GET /api/slots/status"] = new(SlotMachine.Status),
        ["GET /api/slots/items"] = new(SlotMachine.Items),
        ["POST /api/slots/spin"] = new(SlotMachine.Paid),
        ["GET /api/slots/free/spin"] = new(SlotMachine.Free),
        ["GET /api/slots/free/ad_spin"] = new(SlotMachine.ForAd),
        ["PUT /api/users/watch/ad/slots"] = new(SlotMachine.AdWatched),
        ["GET /api/slots/paytable"] = new(static _ => PayTables.Slots.Published),
        ["GET /api/spins/paytable"] = new(static _ => PayTables.Spinner.Published),
        ["GET /api/spins/deal/paytable"] = new(static _ => PayTables.PublishedRealDeal),
    };

    /// <summary>Each method and path, and whether it is served at the root of the host.</summary>
    public static IEnumerable<(string Method, string Path, bool IsAtRoot)> All =>
        Table.Select(static entry => (entry.Key[..entry.Key.IndexOf(' ')], entry.Key[(entry.Key.IndexOf(' ') + 1)..], entry.Value.IsAtRoot));

    /// <summary>
    /// Gives null both for an unknown key and for a known one asked for in the wrong place: GET
    /// /join is found with atRoot true, and is null with atRoot false. The comparison is
    /// case-sensitive and literal, so "get", a trailing slash or a query string left on the path
    /// finds nothing.
    /// </summary>
    public static Route? Find(string method, string path, bool atRoot) =>
        Table.GetValueOrDefault($"{method} {path}") is { } route && route.IsAtRoot == atRoot ? route : null;
}
