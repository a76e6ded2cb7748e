namespace Zimbrel.Engine;

/// <summary>A control that is on or off. In a <see cref="ToggleGroup"/> it is one choice among several.</summary>
public sealed class Toggle : Control
{
    private bool _isOn;

    public event Action<bool>? Changed;

    public ToggleGroup? Group { get; init; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn != value)
            {
                SetSilently(value);
                Changed?.Invoke(value);
            }
        }
    }

    /// <summary>Sets the state without raising this toggle's <see cref="Changed"/>.</summary>
    public void SetSilently(bool isOn)
    {
        _isOn = isOn;
        if (isOn)
        {
            Group?.Choose(this);
        }
    }

    protected override void OnClick() => IsOn = Group is not null || !IsOn;
}

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup
{
    private Toggle? _chosen;

    internal void Choose(Toggle toggle)
    {
        (var previous, _chosen) = (_chosen, toggle);
        if (previous is not null && previous != toggle)
        {
            previous.IsOn = false;
        }
    }
}
