/*
 * Checks the figures on the screen against a backend account by comparing texts. Figures walks the
 * loaded scene and pairs each text it finds with the one the account calls for, and Differences
 * keeps the pairs that disagree. Figures that are not on show are skipped, so an empty list
 * vouches only for what was there to read.
 */
using System.Globalization;
using Zimbrel.Animations;
using Zimbrel.Backend;
using Zimbrel.Raffle;
using Game = Zimbrel.ButtonSettings.ButtonType;

namespace Zimbrel.Driver;

/// <summary>Compares the coins, cash, spins and tickets on the screen with an account of the backend.</summary>
public static class Books
{
    /// <summary>One line for each figure that differs.</summary>
    public static List<string> Differences(Account account) =>
        [.. Figures(account).Where(static figure => figure.Shown != figure.Due)
            .Select(static figure => $"{figure.What}: the screen has \"{figure.Shown}\", the backend \"{figure.Due}\"")];

    private static IEnumerable<(string What, string Shown, string Due)> Figures(Account account)
    {
        var today = account.Today;
        foreach (var bar in Scenes.FindAll<UserBalance>().Where(static bar => bar.IsRunning))
        {
            yield return ("coins", bar.tokenField!.Text, account.Coins.ToString("N0", CultureInfo.InvariantCulture));
            // Cents become a decimal first: 123456 is due as "1,234.56".
            yield return ("cash", bar.balanceField!.Text, (account.Cents / 100m).ToString("N2", CultureInfo.InvariantCulture));
        }

        foreach (var (game, label) in Scenes.FindAll<BonusLabelsManager>().SelectMany(static counters => counters.labels))
        {
            if (HitTest.IsVisible(label.Object))
            {
                yield return ($"{game} counter", label.Text, BonusLabelsManager.TextFor(game, FreePlays(today, game), Scenes.ActiveName));
            }
        }

        // Needs both a scene with spins and the label itself. With 2 paid, 3 free and 1 ad spin
        // the text due is "6 REMAINING".
        if (SpinsLeft(today) is { } spins && Screen.Texts().Find(static text => text.EndsWith(" REMAINING", StringComparison.Ordinal)) is { } left)
        {
            yield return ("spins", left, $"{spins} REMAINING");
        }

        foreach (var row in Scenes.FindAll<RaffleHistoryPrefabScript>().Where(static row => row.IsCountingDown && row.IsRunning))
        {
            // The space after the X belongs to the label's text and has to match too.
            yield return ($"{row.Raffle.raffleType} tickets", row.ticketLabel.Text, $"{account.Raffles[row.Raffle.raffleType!].Tickets}X ");
        }
    }

    /// <summary>
    /// Types without an arm of their own get the deal spins, so a new counter needs its own arm.
    /// </summary>
    private static int FreePlays(PlayDay today, Game game) => game switch
    {
        Game.Slot => today.FreeSlotSpins,
        Game.Spinner => today.FreeSpinnerSpins,
        Game.Raffle => today.RaffleTicketsWon,
        _ => today.DealSpins,
    };

    /// <summary>
    /// Null outside the slots and the spinner, which drops the check on the spins.
    /// </summary>
    private static int? SpinsLeft(PlayDay today) => Scenes.ActiveName switch
    {
        StateTracker.SlotsSceneName => today.PaidSlotSpins + today.FreeSlotSpins + today.AdSlotSpins,
        StateTracker.SpinnerSceneName => today.PaidSpinnerSpins + today.FreeSpinnerSpins + today.AdSpinnerSpins,
        _ => null,
    };
}
