/*
 * Turns each scene load into an app-wide state that other code reads from static properties. While
 * enabled, the component listens to Scenes.Loaded, looks the scene up in one table and passes the
 * entry to ChangeState, which also replaces the paytables.
 */
namespace Zimbrel;

public enum State { Scratch, Spinner, Slots, Raffle, ReelDeal, Lobby, Init, None }

/// <summary>Keeps the app-wide state, which follows from the scene that loaded last.</summary>
public sealed class StateTracker : Component
{
    public const string InitSceneName = "InitScene";
    public const string SplashSceneName = "Splash";
    public const string LobbySceneName = "MainScene";
    public const string ScratchSceneName = "ScratchShader";
    public const string SlotsSceneName = "SlotsScene";
    public const string SpinnerSceneName = "SpinScene";
    public const string ReelDealSceneName = "RealDealScene";
    public const string RaffleSceneName = "RaffleScene";

    /// <summary>
    /// The flag is set by hand and does not follow from the state: Raffle has false, so it gets no
    /// paytable. SceneOf searches this table too: "reeldeal" gives RealDealScene, while "none"
    /// gives null because the boot scene is skipped.
    /// </summary>
    private static readonly Dictionary<string, (State State, bool IsGame)> States = new()
    {
        [ScratchSceneName] = (State.Scratch, true),
        [SpinnerSceneName] = (State.Spinner, true),
        [SlotsSceneName] = (State.Slots, true),
        [ReelDealSceneName] = (State.ReelDeal, true),
        [RaffleSceneName] = (State.Raffle, false),
        [LobbySceneName] = (State.Lobby, false),
        [InitSceneName] = (State.Init, false),
    };

    public static State CurrentState { get; private set; } = State.None;

    /// <summary>
    /// Describes the latest state only, so it turns false again on return to the lobby.
    /// </summary>
    public static bool GameWasLoaded { get; private set; }

    /// <summary>
    /// Asks for the active scene rather than CurrentState, which still holds the former state while
    /// the splash scene is active.
    /// </summary>
    public static bool InLobby => Scenes.ActiveName == LobbySceneName;

    /// <summary>What links and the remote configuration call a state.</summary>
    public static string RawName(State state) => state == State.Init ? "none" : state.ToString().ToLowerInvariant();

    /// <summary>The scene of a game, or of the lobby, by its raw name; null for any other name.</summary>
    public static string? SceneOf(string? rawName) =>
        States.FirstOrDefault(scene => scene.Key != InitSceneName && RawName(scene.Value.State) == rawName).Key;

    /// <summary>
    /// Old paytables go on every change, even to a state that is no game, and before SpawnPaytable
    /// adds the new one. For a game, PaytableManager must already be enabled.
    /// </summary>
    public static void ChangeState(State newState, bool isGameState)
    {
        CurrentState = newState;
        Extensions.DestroyAndClearListOfGOs(PaytableManager.paytables);
        GameWasLoaded = isGameState;
        if (isGameState)
        {
            TipsManager.ResetConsecutiveGamesPlayed();
            PaytableManager.Instance.SpawnPaytable(newState);
        }

        Extensions.Print(newState);
    }

    protected override void OnEnable() => Scenes.Loaded += OnSceneLoad;

    /// <summary>
    /// Without this, enabling the component again would subscribe twice and run ChangeState twice
    /// for each load.
    /// </summary>
    protected override void OnDisable() => Scenes.Loaded -= OnSceneLoad;

    private static void OnSceneLoad(string scene)
    {
        // A scene outside the table, such as Splash, leaves the state and the paytables as they
        // were.
        if (States.TryGetValue(scene, out var entry))
        {
            ChangeState(entry.State, entry.IsGame);
        }
    }
}
