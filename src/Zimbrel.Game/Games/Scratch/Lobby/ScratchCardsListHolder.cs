using Zimbrel.Scratch;

namespace Zimbrel;

/// <summary>The day's cards: the user record's own list, not a copy.</summary>
public sealed class ScratchCardsListHolder : Singleton<ScratchCardsListHolder>
{
    private const int FewestCardsToArrange = 35;

    private static readonly (ThemeType Theme, int Index)[] FixedPlaces =
        [(ScratchThemeCustomizer.Featured, 21), ((ThemeType)41, 20), ((ThemeType)76, 22)];

    public static ScratchCardsListHolder scratchCardsListHolder => Instance;

    public List<ScratchCard> listOfallScratch { get; private set; } = [];

    public bool isLoaded { get; private set; }

    /// <summary>The theme of the first card that is still to be played; null when none is left.</summary>
    public ScratchThemeCustomizer? FirstUnplayed =>
        ScratchThemeCustomizer.Named(listOfallScratch.Find(static card => card.scratchAvailable)?.scratchType);

    /// <summary>Drops the played cards, and swaps three favourites into the middle of a long list.</summary>
    public static void SortListOFScratches(List<ScratchCard> cards)
    {
        cards.RemoveAll(static card => !card.scratchAvailable);
        foreach (var (theme, index) in cards.Count >= FewestCardsToArrange ? FixedPlaces : [])
        {
            if (cards.FindIndex(card => card.scratchType == theme.ToString()) is >= 0 and var found)
            {
                (cards[index], cards[found]) = (cards[found], cards[index]);
            }
        }
    }

    public ScratchCard? CardOf(ThemeType theme) => listOfallScratch.Find(card => card.scratchType == theme.ToString());

    /// <summary>Takes the list of the shown user record. A record without one has no cards.</summary>
    public void OnGotUserData()
    {
        if (UserData.UiUserInfo is { } user)
        {
            (listOfallScratch, isLoaded) = (user.userScratchCards?.scratchCards ?? [], true);
        }
    }

    public void Clear() => (listOfallScratch, isLoaded) = ([], false);

    protected override void OnCreate() => MainApi.OnGotUserDataEvent += OnGotUserData;

    protected override void OnDestroy() => MainApi.OnGotUserDataEvent -= OnGotUserData;
}
