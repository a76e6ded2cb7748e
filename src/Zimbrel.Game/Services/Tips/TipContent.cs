/*
 * Turns a tip and the player's free games into the words of its popup. TipContent.Of looks up each
 * destination in Target, which holds the wording and the count for each game, and picks the single
 * or double layout by the number of destinations. TipView draws the result, and the raw
 * destination travels along in each TipOffer so that TipBehaviour can find its scene.
 */
namespace Zimbrel;

/// <summary>
/// None stands for a destination that Target does not recognise; TipView gives it no icon.
/// </summary>
public enum TargetGame { Scratch, Spinner, Slots, ReelDeal, Raffle, None }

/// <summary>One game that a tip leads to. The raffles have no free games to count.</summary>
public sealed record TipOffer(string? Destination, TargetGame Game, string ButtonText, string? CountText);

/// <summary>Everything that a tip's popup says.</summary>
public sealed record TipContent(string Header, IReadOnlyList<TipOffer> Offers, string StayText, bool MayStay)
{
    /// <summary>
    /// The "{0}" is filled by a plain Replace with the game's HeaderWord, so other braces in the
    /// text would need no escaping.
    /// </summary>
    private const string SingleHeader = "<color=#00006B><size=120%> TIP! <size=60%> \n<color=#838B8B> at this point most players use their"
        + "<size=100%>\n<color=#FF044A>{0}<size=60%>\n<color=#838B8B> better try them now";

    private const string DoubleHeader = "<color=#00006B><size=120%> TIP! <size=60%>\n<color=#838B8B> find much more value in playing the"
        + "\nremainder of your<color=#FF044A> DAILY FREE GAMES <size=60%>\n<color=#838B8B> choose wisely!";

    /// <summary>The tip must have a destination; any beyond the second are left out.</summary>
    public static TipContent Of(Tip tip, FreeGames free, State current)
    {
        // Only exactly one destination gives the single layout; three give the double one with the
        // first two. TipsManager lets no tip with a null or empty list get this far.
        var isSingle = tip.destination!.Count == 1;
        TipOffer[] offers = [.. tip.destination.Take(2).Select(destination =>
        {
            var target = Target.Of(destination, free);
            // Three games left read "X3". The raffle's count is null, which leaves the text null
            // and makes TipView draw no count.
            var count = target.Count is { } left ? "X" + left.Text() : null;
            return new TipOffer(destination, target.Game, isSingle ? target.SingleButton : target.DoubleButton, count);
        })];
        return isSingle
            ? new(SingleHeader.Replace("{0}", Target.Of(tip.destination[0], free).HeaderWord), offers, "TRY LATER", tip.try_later)
            : new(DoubleHeader, offers, $"KEEP PLAYING {current}", tip.try_later);
    }

    private sealed record Target(TargetGame Game, string HeaderWord, string SingleButton, string DoubleButton, int? Count)
    {
        /// <summary>
        /// The match is exact and case-sensitive, so "Slots" or null falls through to the last arm.
        /// </summary>
        public static Target Of(string? raw, FreeGames free) => raw switch
        {
            "scratch" => new(TargetGame.Scratch, "FREE SCRATCH CARDS", "PLAY FREE SCRATCH", "SCRATCH", free.Scratch),
            "spinner" => new(TargetGame.Spinner, "FREE SPINNER SPINS", "PLAY FREE SPINS", "SPINNER", free.Spinner),
            "slots" => new(TargetGame.Slots, "FREE SLOT SPINS", "PLAY FREE SPINS", "SLOT", free.Slots),
            "reeldeal" => new(TargetGame.ReelDeal, "REEEEL DEAL SPINS", "USE SPINS", "REEEEL DEAL", free.ReelDeal),
            "raffle" => new(TargetGame.Raffle, "FREE RAFFLE", "PLAY RAFFLE", "RAFFLE", null),
            _ => new(TargetGame.None, "NONE", "NONE", "NONE", -1),
        };
    }
}
