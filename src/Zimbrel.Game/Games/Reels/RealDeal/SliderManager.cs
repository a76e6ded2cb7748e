namespace Zimbrel.Helpers;

/// <summary>A progress bar with its count, which fills smoothly and tells when it has filled up.</summary>
public sealed class SliderManager : Component
{
    public required Slider slider;
    public required Label statusLabel;

    /// <summary>Steps a second: at 1, every rise takes a second.</summary>
    public float speed = 1;

    private RoutineHandle? _changeCoroutine;

    /// <summary>Raised when a rise to the maximum has finished.</summary>
    public event Action? onMaxValueAction;

    /// <summary>The last value that was set with animation is the maximum.</summary>
    public bool onMaxValue { get; private set; }

    public bool IsAnimating => _changeCoroutine is { IsDone: false };

    private float PrevSliderValue { get; set; }

    public void SetMaxValue(float value) => slider.Max = value;

    public void SetSliderValueWithoutAnimation(float value)
    {
        ShowStatus(slider.Value = PrevSliderValue = value);
        Log.Info(FormattableString.Invariant($"Slider Value : {value} noAnimation"));
    }

    /// <summary>Only a rise is animated and counted; a value that comes during one becomes its new end.</summary>
    public void SetSliderValue(float value)
    {
        onMaxValue = slider.Max == value;
        Log.Info(FormattableString.Invariant($"Slider Value : {value} withAnimation"));
        (var rises, PrevSliderValue) = (value > PrevSliderValue, value);
        if (!rises)
        {
            slider.Value = value;
        }
        else if (!IsAnimating)
        {
            _changeCoroutine = StartRoutine(IE_Rise(slider.Value));
        }
    }

    private Routine IE_Rise(float start)
    {
        yield return Wait.For(Tween.Over(1 / speed, progress => slider.Value = float.Lerp(start, PrevSliderValue, progress)));
        ShowStatus(PrevSliderValue);
        if (onMaxValue)
        {
            onMaxValueAction?.Invoke();
        }
    }

    private void ShowStatus(float value) => statusLabel.Text = FormattableString.Invariant($"{value}/{slider.Max}");
}
