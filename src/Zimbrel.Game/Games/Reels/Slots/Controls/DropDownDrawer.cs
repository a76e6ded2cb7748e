namespace Zimbrel.Slots;

/// <summary>Slides the bet chooser or the autospin chooser open, one at a time.</summary>
public sealed class DropDownDrawer : Component
{
    private const float SlideTime = 0.2f;

    public required SceneObject betDropDownPanel, autoSpinDropDownPanel, dropDownMainRect;
    public required float _topLocalPosition, _bottomLocalPosition;

    private SceneObject? _open;
    private RoutineHandle? _slide;

    /// <summary>The autospin chooser is about to open; it writes what it offers then, as the free spins may have changed.</summary>
    public event Action? AutoSpinOpening;

    public void OpenBetDropDown() => Toggle(betDropDownPanel);

    public void OpenAutoSpinDropDown()
    {
        if (_open != autoSpinDropDownPanel)
        {
            AutoSpinOpening?.Invoke();
        }

        Toggle(autoSpinDropDownPanel);
    }

    public void Close() => Slide(null);

    private void Toggle(SceneObject panel)
    {
        SoundBase.Instance.PlayClickSound();
        Slide(_open == panel ? null : panel);
    }

    private void Slide(SceneObject? panel)
    {
        _open = panel;
        _slide?.Stop();
        _slide = StartRoutine(IE_Slide());
    }

    private Routine IE_Slide()
    {
        var (from, to) = (dropDownMainRect.Y, _open is null ? _bottomLocalPosition : _topLocalPosition);
        if (_open is not null)
        {
            ShowOpenPanel();
        }

        yield return Wait.For(Tween.Over(SlideTime, progress => dropDownMainRect.Y = float.Lerp(from, to, progress)));
        ShowOpenPanel();
    }

    private void ShowOpenPanel()
    {
        betDropDownPanel.SetActive(_open == betDropDownPanel);
        autoSpinDropDownPanel.SetActive(_open == autoSpinDropDownPanel);
    }
}
