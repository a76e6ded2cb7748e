namespace Zimbrel.Helpers;

/// <summary>Moves from the boot scene to the lobby, starts the login and removes itself.</summary>
public sealed class InitSceneController : Component
{
    protected override void OnStart() => StartRoutine(LoadMainScene());

    private Routine LoadMainScene()
    {
        yield return Wait.For(Scenes.LoadAsync(StateTracker.LobbySceneName));
        LoginVariants.Instance.InitLoginVariants();
        Object.Destroy();
    }
}
