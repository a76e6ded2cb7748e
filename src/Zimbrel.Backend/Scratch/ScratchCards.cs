/*
 * Runs the day's scratch cards from listing to payment. Draw fixes a card's prize in DrawnCards,
 * and Claim or ClaimGift then pays through Settle, which needs that stored draw and adds the card
 * to PlayedCards. Answer reads the prize back from DrawnCards, so it may be called only once one
 * is stored. Locking is worked out by LockedFor each time and is enforced when a card is claimed,
 * not when it is drawn.
 */
namespace Zimbrel.Backend;

/// <summary>The day's cards. A card's prize is drawn when it is first asked for and credited when it is first claimed.</summary>
internal static class ScratchCards
{
    /// <summary>The coin prize that a video triples.</summary>
    public const int TriplePrize = 5000;

    /// <summary>
    /// Once this many cards are played in a day, LockedFor treats all cards as open, whatever their
    /// OpensOnDay.
    /// </summary>
    private const int PlaysToUnlock = 45;

    private static readonly Prize CoinsGift = new("LEVEL_7", Prize.Coins, 25_000);
    private static readonly Prize CashGift = new("LEVEL_3", Prize.Cash, 3);

    public static object Status(Call call)
    {
        var account = call.Account;
        // Only played cards drop out. Locked cards and cards drawn but not yet claimed are still
        // listed and counted.
        var cards = CardCatalogue.Cards.Where(card => !account.Today.PlayedCards.Contains(card.Theme)).ToList();
        return new
        {
            usedCards = account.Today.PlayedCards.Count,
            playDay = account.ActiveDays,
            cardsAvailable = cards.Count > 0,
            countOfCards = cards.Count,
            timeToExpireCards = call.MillisecondsToNextDay,
            timeToNextCards = call.MillisecondsToNextDay,
            firstCoinsGift = account.CoinsGiftDue,
            firstRunGift = account.CashGiftDue,
            scratchCards = cards.Select(card => new
            {
                scratchType = card.Theme,
                scratchName = card.Name,
                topWinAmount = card.TopDollars,
                topWinCoins = card.TopCoins,
                scratchAvailable = true,
                availability = LockedFor(call, card) == 0,
                timeToOpenCard = LockedFor(call, card),
            }).ToList(),
        };
    }

    public static object Draw(Call call)
    {
        var (card, today) = (Named(call), call.Account.Today);
        if (today.PlayedCards.Contains(card.Theme))
        {
            throw new Refusal("card_played", "You have already played this card today.", 409);
        }

        // A repeated request finds the stored prize and draws nothing, so asking again cannot
        // change the outcome.
        if (!today.DrawnCards.ContainsKey(card.Theme))
        {
            var prize = PayTables.Scratch.Draw(call.Random);
            // TopOfCard stands for the card's own top prize, so it is replaced before storing and
            // keeps the drawn symbol. A card with TopDollars 0 and TopCoins 50,000 would store
            // 50,000 coins.
            today.DrawnCards[card.Theme] = prize.Kind == Prize.TopOfCard ? card.TopPrize(prize.Symbol) : prize;
        }

        return Answer(call, card);
    }

    public static object Claim(Call call) => Settle(call, static drawn => drawn);

    /// <summary>The two cards of the onboarding pay fixed gifts, each once in an account's life.</summary>
    public static object ClaimGift(Call call) => Settle(call, _ =>
    {
        var account = call.Account;
        // The flag is part of each case, so a gift already taken falls to the default just as an
        // unknown value does.
        switch (call.Query("won"))
        {
            case "coins" when account.CoinsGiftDue:
                account.CoinsGiftDue = false;
                return CoinsGift;
            case "money" when account.CashGiftDue:
                account.CashGiftDue = false;
                return CashGift;
            default:
                throw new Refusal("gift_taken", "This welcome gift is not available.", 409);
        }
    });

    /// <summary>
    /// Shared by both claims: decide receives the drawn prize and returns the one to pay. It runs
    /// only on a card's first claim, which matters because ClaimGift clears a flag in it.
    /// </summary>
    private static object Settle(Call call, Func<Prize, Prize> decide)
    {
        var (card, account) = (Named(call), call.Account);
        if (!account.Today.DrawnCards.TryGetValue(card.Theme, out var drawn))
        {
            throw new Refusal("card_expired", "This card has expired. New ones are waiting in the lobby.", 409);
        }

        if (LockedFor(call, card) > 0)
        {
            throw new Refusal("card_locked", "This card is still locked.", 409);
        }

        // Add is false for a card already played, so a repeated claim credits nothing and gets the
        // stored prize as its answer.
        if (account.Today.PlayedCards.Add(card.Theme))
        {
            // The paid prize replaces the drawn one, so that Answer reports a gift and not the
            // draw it overrode.
            var prize = account.Today.DrawnCards[card.Theme] = decide(drawn);
            account.Credit(prize);
            // Set anew by each first claim: 5000 coins make a triple due, and any other prize on a
            // later card withdraws it.
            account.TripleDue = prize is { Kind: Prize.Coins, Amount: TriplePrize };
        }

        return Answer(call, card);
    }

    private static Card Named(Call call) =>
        CardCatalogue.Cards.FirstOrDefault(card => card.Theme == call.Query("type"))
        ?? throw new Refusal("unknown_card", "There is no such card.", 404);

    /// <summary>Milliseconds until a card opens by itself; 0 when it is open.</summary>
    private static long LockedFor(Call call, Card card) =>
        card.OpensOnDay == 0 || call.Account.Today.PlayedCards.Count >= PlaysToUnlock
            ? 0
            : call.MillisecondsTo(call.Account.Joined.AddDays(card.OpensOnDay));

    /// <summary>
    /// The card id ends in the card's place in the catalogue, counted from 1, so the third card
    /// gets -003 and reordering the catalogue changes the ids.
    /// </summary>
    private static object Answer(Call call, Card card)
    {
        var prize = call.Account.Today.DrawnCards[card.Theme];
        return new
        {
            itemType = prize.Symbol,
            wonType = prize.Kind == Prize.Nothing ? "NO_WIN" : prize.Kind,
            wonAmount = prize.Amount,
            cardId = FormattableString.Invariant($"{call.Account.Today.Date:yyMMdd}-{CardCatalogue.Cards.IndexOf(card) + 1:000}"),
            tableType = "STANDARD",
            expireIn = call.MillisecondsToNextDay,
            availability = LockedFor(call, card) == 0,
            timeToOpenCard = LockedFor(call, card),
        };
    }
}
