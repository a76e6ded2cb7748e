namespace Zimbrel;

/// <summary>A coin that grows from next to nothing to a random size, in ten frames.</summary>
public sealed class CoinGrowing : Component
{
    public required Image _image;

    public Sprite? sprite { get => _image.Sprite; set => _image.Sprite = value; }

    protected override void OnEnable()
    {
        var (from, to) = (Rng.Range(0, 0.1f), Rng.Range(0.4f, 0.7f));
        StartRoutine(Tween.Over(10 * Time.DeltaTime, t => Object.SetScale(float.Lerp(from, to, t))));
    }
}
