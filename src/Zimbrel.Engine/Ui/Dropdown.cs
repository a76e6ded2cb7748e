namespace Zimbrel.Engine;

/// <summary>A button that opens a list of options and shows the chosen one.</summary>
public sealed class Dropdown : Button
{
    private IReadOnlyList<string> _options = [];

    /// <summary>Raised with the new index when the player picks another option.</summary>
    public event Action<int>? Changed;

    public required Label Caption { get; init; }

    /// <summary>The object that is shown while the list is open.</summary>
    public required SceneObject Menu { get; init; }

    /// <summary>The parent of the option rows, inside <see cref="Menu"/>.</summary>
    public required SceneObject Rows { get; init; }

    public required Func<string, Button> BuildRow { get; init; }

    public int Value { get; private set; }

    public void SetOptions(IReadOnlyList<string> options, int selected)
    {
        _options = options;
        Show(selected);
        Rows.DestroyChildren();
        foreach (var (index, option) in options.Index())
        {
            var row = BuildRow(option);
            row.Clicked += () => Pick(index);
            Rows.Add(row.Object);
        }
    }

    protected override void OnClick() => Menu.SetActive(!Menu.ActiveSelf);

    protected override void OnDisable() => Menu.SetActive(false);

    private void Pick(int index)
    {
        Menu.SetActive(false);
        if (index != Value)
        {
            Show(index);
            Changed?.Invoke(index);
        }
    }

    private void Show(int index) => (Value, Caption.Text) = (index, _options.ElementAtOrDefault(index) ?? "");
}
