using Zimbrel.Platform;
using Zimbrel.Translation;

namespace Zimbrel.Raffle;

/// <summary>One row of the raffle list: the prize, the player's tickets, the time to the draw and, after it, the winner.</summary>
public sealed partial class RaffleHistoryPrefabScript : Component
{
    public required Button button;
    public required Label nameLabel, wonLabel, timeLeftLabel, timeLeftLabel2;
    public required SceneObject freeTicketBadge, addMoreIcon, redImage;

    /// <summary>The winner's block, and its two faces: covered, and with the winner.</summary>
    public required SceneObject winnerBlock, RevealWinner, Win;

    public required Image winnerImage;
    public required Label userNameLabel, raffleNameLabel;

    /// <summary>The prize and the translated word for its winner.</summary>
    public required TranslationHelper winLabel;

    /// <summary>Called when a countdown runs out on the screen.</summary>
    public Action? expiredAction;

    private double _drawAtRealtime;
    private DateTimeOffset _draw;
    private RoutineHandle? _countdown;

    public RaffleGameInfo Raffle { get; private set; } = new();

    /// <summary>Measured on the real clock, so that it stays true across a pause.</summary>
    public TimeSpan timeLeft => TimeSpan.FromSeconds(Math.Max(0, _drawAtRealtime - Time.Realtime));

    public bool IsCountingDown => _countdown is { IsDone: false };

    /// <summary>Fills the row, which must be in the list already.</summary>
    public void Show(RaffleGameInfo raffle, bool isLive)
    {
        Raffle = raffle;
        nameLabel.Text = raffle.raffleName?.ToUpperInvariant();
        wonLabel.Text = $"- WIN ${raffle.wonAmount.Text()} -";
        SetTicketCount(isLive);
        SetTimesLeft(raffle.TimeLeft);
        freeTicketBadge.SetActive(IsCountingDown && raffle.freeTicketAvailable);
        if (raffle.checkResult || raffle is { countTickets: > 0, previousGameResult: false, startToNextRaffle: 0 })
        {
            SetWinData();
        }
    }

    /// <summary>Starts the countdown afresh, or says that the draw is over.</summary>
    public void SetTimesLeft(TimeSpan left)
    {
        _countdown?.Stop();
        Raffle.startToNextRaffle = (ulong)left.TotalMilliseconds;
        (_drawAtRealtime, _draw) = (Time.Realtime + left.TotalSeconds, Raffle.ComingDraw);
        if (left > TimeSpan.Zero && !Raffle.previousGameResult)
        {
            _countdown = StartRoutine(IE_Countdown());
        }
        else
        {
            SetData();
        }
    }

    public void ShoWinner()
    {
        Raffle.checkResult = true;
        RevealWinner.SetActive(false);
        Win.SetActive(true);
    }

    private Routine IE_Countdown()
    {
        for (var shown = -1L; timeLeft is { Ticks: > 0 } left;)
        {
            if (shown != (long)left.TotalSeconds)
            {
                shown = (long)left.TotalSeconds;
                timeLeftLabel.Text = RaffleTexts.When(Raffle.raffleType, left, _draw, Time.Zone);
                timeLeftLabel2.Text = RaffleTexts.DrawIn(left);
            }

            yield return Wait.Frame;
        }

        timeLeftLabel2.Text = TranslationHelper.TextOf(SlotsRaffleKeys.RaffleWaitingText);
        expiredAction?.Invoke();
    }

    private void SetData()
    {
        (var brief, timeLeftLabel2.Text) = RaffleTexts.Expired(Raffle.raffleName, Raffle.Date, Time.Zone, Sdk.Device.Culture);
        timeLeftLabel.Text = Raffle.previousGameResult ? "<b>Reveal Now</b>" : brief;
        addMoreIcon.SetActive(false);
        redImage.SetActive(!Raffle.previousGameResult);
        TextLabel.SetActive(false);
        resultHint.SetActive(Raffle.countTickets < 1);
    }

    private void SetWinData()
    {
        userNameLabel.Text = string.IsNullOrEmpty(Raffle.winner?.firstName) ? "No Winner" : Raffle.winner.firstName;
        winLabel.ChangeText([new(Raffle.wonAmount.Text()), new()]);
        raffleNameLabel.Text = Raffle.raffleName;
        var address = Raffle.winner?.picture;
        StartRoutine(PictureDownload.IE_Sprite(address, picture => winnerImage.Sprite = picture, "Failed to load texture url:" + address));

        winnerBlock.SetActive(true);
        Object.Height += winnerBlock.Height;
        if (Raffle.checkResult)
        {
            ShoWinner();
        }
    }
}
