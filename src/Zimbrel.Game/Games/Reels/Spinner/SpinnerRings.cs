namespace Zimbrel.SpinGame;

/// <summary>The face of the spinner, built from the backend's list: pictures on the outer ring and amounts on the inner.</summary>
public sealed class SpinnerRings
{
    public required RadialItemPlacing insideRadialItemPlacing, outsideRadialItemPlacing;
    public required Func<SpinType, Sprite?> GetSpriteByType;
    public required Image wheelImage;

    /// <summary>Paints a face with a given number of wedges.</summary>
    public required Func<int, Sprite> paintFace;

    /// <summary>Shown until the first list arrives.</summary>
    public required SceneObject loadingMark;

    public void InitItemsOnCircles(IReadOnlyList<SpinItem> items)
    {
        loadingMark.SetActive(false);
        wheelImage.Sprite = paintFace(items.Count);
        outsideRadialItemPlacing.InitItems(items.Count, (i, segment) =>
            segment.InitOutsideItem(items[i].spinType, i, GetSpriteByType(items[i].spinType), items[i].wonAmount));
        insideRadialItemPlacing.InitItems(items.Count, (i, segment) =>
            segment.InitInsideItem(items[i].spinType, items[i].spinItemType, i, items[i].wonAmount));
    }

    public float GetItemAngle(int index) => insideRadialItemPlacing.GetItemAngle(index);

    /// <summary>The first segment that carries a prize. One that the wheel does not carry is logged and shown on segment 0.</summary>
    public int IndexOf(SpinItem prize)
    {
        var match = insideRadialItemPlacing.spinItems
            .FirstOrDefault(segment => segment.WonAmount == prize.wonAmount && segment.typeString == prize.spinItemType);
        if (match is null)
        {
            Log.Error($"No such item in available items.\n{prize.spinItemType} {prize.wonAmount.Text()}");
        }

        return match?.Index ?? 0;
    }
}
