/*
 * Starts the game by storing the settings, connecting the platform services and registering a
 * build method under each scene's name. Only then does it load the init scene, and control passes
 * to that.
 */
using Zimbrel.Platform;

namespace Zimbrel;

/// <summary>The game's entry point: names its scenes and loads the first.</summary>
public static class GameBoot
{
    public static void Start(AppSettings settings, PlatformServices services)
    {
        AppSettings.Current = settings;
        Sdk.Connect(services);
        Renderer.Surround = Surfaces.Backdrop(Palette.Night);

        Scenes.Register(StateTracker.InitSceneName, InitScene.Build);
        Scenes.Register(StateTracker.SplashSceneName, SplashScene.Build);
        Scenes.Register(StateTracker.LobbySceneName, LobbyScene.Build);
        Scenes.Register(StateTracker.RaffleSceneName, Raffle.RaffleScene.Build);
        Scenes.Register(StateTracker.ScratchSceneName, Scratch.ScratchScene.Build);
        Scenes.Register(StateTracker.SlotsSceneName, Slots.SlotsScene.Build);
        Scenes.Register(StateTracker.SpinnerSceneName, SpinGame.SpinScene.Build);
        Scenes.Register(StateTracker.ReelDealSceneName, RealDealScene.Build);
        // Loading comes last, so that each name registered above is known before the first scene
        // can ask for another.
        Scenes.Load(StateTracker.InitSceneName);
    }
}
