namespace Zimbrel;

/// <summary>Draws the eye to one thing on each lobby entry: the cards, or else the spinner, or else the slots.</summary>
public sealed class LobbyPopupController : Component
{
    public required LobbyScratchButtonCreator scratchButtonCreator;
    public required IReadOnlyList<ClipPlayer> slotsAnimation, spinnerAnimation;

    protected override void OnEnable() => StartRoutine(IE_Detecting());

    private Routine IE_Detecting()
    {
        yield return Wait.Until(static () => UserData.UiUserInfo is not null);
        Log.Info("_currentItem 0");
        var user = UserData.UiUserInfo!;
        if (user.userScratchCards?.scratchCards is [_, ..])
        {
            scratchButtonCreator.PopupAnimation();
            yield break;
        }

        var entries = user.spinnerFreeSpins > 0 || user.spinnerAvailable ? spinnerAnimation
            : user.userSlots is { countOfFreeSpinsAvailable: not 0 } or { spinsAvailable: true } ? slotsAnimation
            : [];
        foreach (var entry in entries)
        {
            entry.Play();
        }
    }
}
