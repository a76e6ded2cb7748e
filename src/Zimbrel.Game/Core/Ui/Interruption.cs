using Zimbrel.Scratch;
using Zimbrel.Slots;
using Zimbrel.SpinGame;

namespace Zimbrel;

/// <summary>Decides when a popup that the player did not ask for may open.</summary>
public static class Interruption
{
    /// <summary>Nothing lies over the scene, and leaving it would cut no round short.</summary>
    public static bool IsWelcome =>
        !ScenesController.Instance.isLoadingScene && InputSwitch.Current.Enabled && !UserData.HoldUpdate
        && HitTest.SortingOrderAt(Viewport.Bounds.Centre) <= Layers.Navigation
        && IsBetweenRounds;

    private static bool IsBetweenRounds => StateTracker.CurrentState switch
    {
        State.Scratch => ScratchController.isUserCanScratch && !ScratchApi.WinLoaded && !Drawing._autoDrawing,
        State.Slots => !SlotMachineController.UseAutoSpins && !SpinButton.RollingNow,
        State.Spinner => SpinManager.IsAtRest,
        State.ReelDeal => Scenes.Find<RealDealGameManager>() is { AcceptsBets: true },
        _ => true,
    };
}
