namespace Zimbrel;

/// <summary>The backend environment, stored as its number.</summary>
public enum ServerMode { production, dev, staging }

/// <summary>Points the request layer at the stored environment, once for each launch.</summary>
public sealed class ModeController : Component
{
    public static ServerMode SelectedServerMode { get; private set; }

    public static bool IsDev => SelectedServerMode != ServerMode.production;

    protected override void OnEnable()
    {
        SelectedServerMode = (ServerMode)PlayerPrefsHolder.GetInt(PlayerPrefsHolder.ServerMode);
        ServerBase.SetMode(SelectedServerMode);
    }
}
