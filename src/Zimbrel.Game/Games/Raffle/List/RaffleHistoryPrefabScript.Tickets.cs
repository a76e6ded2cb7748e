namespace Zimbrel.Raffle;

// The row's ticket count, which counts up the tickets that were added since the list was last seen.
public sealed partial class RaffleHistoryPrefabScript
{
    public required Label ticketLabel;

    /// <summary>The holder of the count, and its caption on a live and on an expired row.</summary>
    public required SceneObject btnHolder, btnLabel, enteredLabel;

    /// <summary>What stands in for the count without tickets: before the draw, and after it.</summary>
    public required SceneObject TextLabel, resultHint;

    public required ParticleEmitter ticketParticles;
    public required ClipPlayer ticketAnimation;

    private RoutineHandle? _counting;

    private static bool IsOnboarding => MainScreenCOntroller.firstRun == FirstRunState.OnBoard;

    private void SetTicketCount(bool isLive)
    {
        btnLabel.SetActive(isLive);
        enteredLabel.SetActive(!isLive);
        ShowTickets(Raffle.countTickets);
        if (isLive && NewTickets.Of(Raffle.raffleType) != 0)
        {
            CountUp();
        }

        if (isLive)
        {
            GIveRewardFromPromotion(needMinus: false);
        }
    }

    /// <summary>The tickets of a later answer for the row's raffle; a count that is counting up shows its own.</summary>
    public void TakeTickets(int count)
    {
        if (_counting is not { IsDone: false })
        {
            Raffle.countTickets = count;
            ShowTickets(count);
        }
    }

    private void ShowTickets(int count)
    {
        ticketLabel.Text = count.Text() + "X ";
        btnHolder.SetActive(count > 0);
        TextLabel.SetActive(count <= 0);
    }

    private void CountUp()
    {
        Object.SiblingIndex = 0;
        _counting?.Stop();
        _counting = StartRoutine(AnimateTicketsAdd(Raffle.countTickets));
    }

    private Routine AnimateTicketsAdd(int newNumber)
    {
        InputSwitch.Current.Enabled &= !IsOnboarding;
        var added = NewTickets.Of(Raffle.raffleType);

        // The stored tickets may belong to a draw that has been made since.
        for (var shown = Math.Max(0, newNumber - added); shown < newNumber;)
        {
            shown = Math.Min(newNumber, shown + (added > 10 ? 5 : 1));
            ShowTickets(shown);
            SoundBase.Instance.audio.PlayOneShot(SoundBase.Instance.Raffle_Add_ticket_balance);
            ticketAnimation.Play();
            ticketParticles.Play();
            yield return Wait.Seconds(0.3);
        }

        NewTickets.Store(Raffle.raffleType, 0);
        yield return Wait.Seconds(1);
        if (IsOnboarding)
        {
            ScenesController.Instance.GoToMainScene();
        }
    }
}
