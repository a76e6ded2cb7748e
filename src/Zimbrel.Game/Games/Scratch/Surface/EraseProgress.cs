namespace Zimbrel.Scratch;

/// <summary>Measures the erased share of a foil, once in every frame in which it was scratched.</summary>
public sealed class EraseProgress : Component
{
    public required ScratchCardEffect cardEffect;

    /// <summary>Measuring is over for this card.</summary>
    public bool isCompleted;

    private bool _scratched;

    public event Action<float>? OnProgress;

    protected override void OnCreate() => cardEffect.Scratched += () => _scratched = true;

    protected override void OnLateUpdate()
    {
        if (_scratched && !isCompleted)
        {
            OnProgress?.Invoke(cardEffect.Mask.Coverage);
        }

        _scratched = false;
    }
}
