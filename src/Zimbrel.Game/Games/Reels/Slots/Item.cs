namespace Zimbrel.Slots;

/// <summary>A symbol of the reels.</summary>
public sealed record Item(Item.Type type, Sprite sprite)
{
    /// <summary>The first seven are the ordinary symbols, which fill the rows that win nothing.</summary>
    public enum Type
    {
        Level1, Level2, Level3, Level4, Level5, Level6, Level7, Level8, Level9, Level10, Level11, Level12,
        Level13, Level14, Level15, Level16, Level17, Level18, Level19, Level20, Level21, Level22, Level23, Level24,
        NoWin,
    }
}
