/*
 * Works out a raffle button's sibling index from the states recorded in _items, a record that
 * starts empty again at each enable.
 */
namespace Zimbrel;

/// <summary>Keeps the lobby's raffle buttons in the order of their states.</summary>
public sealed class LobbyGameScrollController : Component
{
    private readonly List<ButtonType> _items = [];

    /// <summary>
    /// Declaration order is the sort order, because SetMaxSibling compares these values:
    /// RaffleGetReward (1) comes before Raffle (2).
    /// </summary>
    public enum ButtonType { RaffleGetReward = 1, Raffle, RaffleTimeLeft, None }

    public void SetMaxSibling(ButtonType buttonType, SceneObject transform)
    {
        var index = _items.FindIndex(item => item >= buttonType);
        var isEqual = index >= 0 && _items[index] == buttonType;
        transform.SiblingIndex = index < 0 ? _items.Count : isEqual ? index + 1 : index;
        _items.Insert(index < 0 || isEqual ? _items.Count : index, buttonType);
    }

    protected override void OnEnable() => _items.Clear();
}
