/*
 * Polls the user's data for free spins, as it subscribes to no change event. Enabling starts a
 * routine that waits for the data and then calls DetectAction every half second.
 */
namespace Zimbrel;

/// <summary>A badge with a game's free spins, hidden while there are none.</summary>
public sealed class GameAlert : Component
{
    public required GameType gameType;
    public required Label label;
    public required SceneObject holder;

    private int _count;

    public enum GameType { Spinner, Slots }

    public void DetectAction()
    {
        var user = UserData.UiUserInfo;
        // Missing user or slots data counts as no spins.
        var count = (gameType == GameType.Slots ? user?.userSlots?.countOfFreeSpinsAvailable : user?.spinnerFreeSpins) ?? 0;
        // The count starts at 0, so a first reading of 0 changes nothing; the holder must
        // therefore start hidden.
        if (count != _count)
        {
            _count = count;
            label.Text = count.Text();
            holder.SetActive(count > 0);
        }
    }

    protected override void OnEnable() => StartRoutine(IE_DetectChanges());

    private Routine IE_DetectChanges()
    {
        yield return Wait.Until(static () => UserData.UiUserInfo is not null);
        yield return Wait.Seconds(0.1);
        while (true)
        {
            DetectAction();
            yield return Wait.Seconds(0.5);
        }
    }
}
