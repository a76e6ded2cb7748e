namespace Zimbrel.SpinGame;

/// <summary>Lays copies of a segment evenly round its object, clockwise from the template's place, all facing the centre.</summary>
public sealed class RadialItemPlacing : Component
{
    /// <summary>Makes a segment in the place of segment 0.</summary>
    public required Func<SpinItemMono> itemPrefab;

    private float _angle;

    /// <summary>In ring order.</summary>
    public IReadOnlyList<SpinItemMono> spinItems { get; private set; } = [];

    /// <summary>Replaces the ring's segments.</summary>
    public void InitItems(int itemsCount, Action<int, SpinItemMono> onCreateAction)
    {
        Object.DestroyChildren();
        _angle = 360f / itemsCount;
        spinItems = [.. Enumerable.Range(0, itemsCount).Select(index => ItemPlacing(index, onCreateAction))];
    }

    /// <summary>The angle of the wheel at which a segment stands where segment 0 does at rest.</summary>
    public float GetItemAngle(int index) => _angle * index;

    private SpinItemMono ItemPlacing(int index, Action<int, SpinItemMono> onCreateAction)
    {
        var item = itemPrefab();
        var copy = item.Object.Named("Radial_Item_" + index.Text()).Turned(-GetItemAngle(index));
        copy.AnchoredPosition = Vector2.Transform(copy.AnchoredPosition, Matrix3x2.CreateRotation(float.DegreesToRadians(copy.Angle)));
        Object.Add(copy);
        onCreateAction(index, item);
        return item;
    }
}
