namespace Zimbrel.Slots;

/// <summary>One cell of a reel.</summary>
public sealed class ItemController(Image image)
{
    public Item? Item
    {
        get;
        set => (field, image.Sprite) = (value, value?.sprite);
    }
}
