/*
 * Multiplies the tickets by the wheel's multiplier once and writes that product into the labels,
 * showing the panel only after the texts are set.
 */
namespace Zimbrel.Raffle;

/// <summary>Says what the ticket wheel made of the player's tickets.</summary>
public sealed class WheelWonPanel : Component
{
    public required Label wheelWonLabel, wheelWonLabel2, winLabel, enteredLabel, winImageTicketCount, winImageTicketUniqNumber;

    public void Show(int tickets, int multiplier, int ticketNumber, bool wereBought)
    {
        var won = tickets * multiplier;
        // Only this headline depends on how the tickets were got: 5 bought at a multiplier of 3
        // read as (5 X 3) = 15, otherwise just as 15.
        wheelWonLabel.Text = wereBought
            ? $"NOW YOU GET({tickets.Text()} X {multiplier.Text()}) = {won.Text()} TICKETS"
            : $"You have just won {won.Text()} Raffle tickets";
        wheelWonLabel2.Text = "+" + won.Text();
        winLabel.Text = $"You won {RaffleTexts.Tickets(won)}!";
        enteredLabel.Text = won.Text() + " tickets entered";
        winImageTicketCount.Text = $"- {RaffleTexts.Tickets(won)} -";
        winImageTicketUniqNumber.Text = RaffleTexts.TicketNumber(ticketNumber);
        SetActive(true);
    }
}
