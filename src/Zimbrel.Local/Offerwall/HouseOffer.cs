/*
 * Defines the house offers as plain data: each has an id, the look of its list entry, and the
 * steps to work through. OfferwallScreen matches the ids with the backend's list, and
 * OfferwallView draws entries and steps.
 */
namespace Zimbrel.Local;

/// <summary>A small task on the local offerwall; the backend knows what it pays by its id.</summary>
internal sealed record HouseOffer(string Id, string Title, string Summary, Hue Hue, Sprite Picture, IReadOnlyList<OfferStep> Steps)
{
    /// <summary>
    /// The order here is the order on screen. An offer appears only if the backend lists the same
    /// id. Right is compared with the answers as exact text, so it must repeat one of them letter
    /// for letter, or the step cannot be passed.
    /// </summary>
    public static IReadOnlyList<HouseOffer> All { get; } =
    [
        new("tour", "Take the tour", "Meet the games", Palette.Sky, Art.Rocket,
        [
            new(Art.Diamond, "Scratch a card and match three symbols to win. Fresh cards arrive every day.", ["Next"]),
            new(Art.TripleSeven, "The slot machine and the spinner give you free spins daily.", ["Next"]),
            new(Art.TicketGold, "Every raffle has a free ticket waiting for you.", ["Finish"]),
        ]),
        new("poll", "Quick poll", "Two easy questions", Palette.Plum, Art.Like,
        [
            new(Art.Heart, "Which game do you like best?", ["Scratch cards", "The slot machine", "The wheels"]),
            new(Art.Moon, "When do you play most?", ["In the morning", "During the day", "At night"]),
        ]),
        new("quiz", "Lucky quiz", "Get three answers right", Palette.Flame, Art.Trophy,
        [
            new(Art.Clover, "How many leaves does a lucky clover have?", ["Three", "Four", "Five"], Right: "Four"),
            new(Art.Dice, "What do the opposite faces of a die add up to?", ["Six", "Eight", "Seven"], Right: "Seven"),
            new(Art.Horseshoe, "Who wears a horseshoe to work?", ["A horse", "A plumber", "A penguin"], Right: "A horse"),
        ]),
    ];
}

/// <summary>One page of an offer. Any answer leads on, unless one is the right one.</summary>
internal sealed record OfferStep(Sprite Picture, string Text, IReadOnlyList<string> Answers, string? Right = null);
