namespace Zimbrel;

/// <summary>Reloads the session: forgets the user record and the cards, and goes back to the lobby.</summary>
public sealed class SplashNew : Component
{
    protected override void OnStart()
    {
        Log.Info("we on reload scene");
        ScratchCardsListHolder.scratchCardsListHolder.Clear();
        UserData.Forget();
        ServerBase.ResetFirstRequestFlags();
        LoginVariants.Instance.CheckDisplayLoginScreen();
        After(0.2f, static () => Scenes.Load(StateTracker.LobbySceneName));
    }
}
