namespace Zimbrel;

/// <summary>Toggles a panel between its clips "Open" and "Close".</summary>
public sealed class chengeAnim : Component
{
    public required ClipPlayer _animator;

    private bool _isOpen;

    public void ChangePanelState() => _animator.Play((_isOpen = !_isOpen) ? "Open" : "Close");
}
