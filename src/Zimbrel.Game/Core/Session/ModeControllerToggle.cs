namespace Zimbrel.Helpers;

/// <summary>The developers' choice of backend environment. It takes effect at the next launch, and is hidden in production.</summary>
public sealed class ModeControllerToggle : Component
{
    public required Dropdown _serverSelect;

    public static void OnServerModeSelect(int selectedServerMode)
    {
        PlayerPrefsHolder.Set(PlayerPrefsHolder.ServerMode, selectedServerMode);
        App.RequestQuit();
    }

    protected override void OnCreate()
    {
        _serverSelect.SetOptions(Enum.GetNames<ServerMode>(), (int)ModeController.SelectedServerMode);
        _serverSelect.Changed += OnServerModeSelect;
        SetActive(ModeController.IsDev);
    }
}
