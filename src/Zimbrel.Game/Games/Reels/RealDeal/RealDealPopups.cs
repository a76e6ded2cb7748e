/*
 * Builds two hidden popups and returns them with their action buttons still unconnected.
 * RealDealScene connects the buttons to the manager, whose balance and spin check shows the popup
 * that fits. The balance is checked first, so a player short of both sees the money popup.
 */
namespace Zimbrel;

/// <summary>The two popups that say why a bet cannot be played, with the buttons that lead on from them.</summary>
public sealed record RealDealPopups(SceneObject NoCoins, SceneObject NoSpins, Button MoneyTransfer, Button Spinner, Button EarnCoins)
{
    public static RealDealPopups Build(RealDealCurrency currency)
    {
        // Wording and picture follow the currency, but there is one button for both: TransferMoney
        // picks the lobby window from the same currency.
        var noCoins = Closable(currency.IsCash ? Art.CashPile : Art.CoinPile,
            Title(currency.IsCash ? "NOT ENOUGH CASH" : "NOT ENOUGH COINS"),
            Body("Your balance is too low for this bet. "
                + (currency.IsCash ? "Win more in the other games." : "Earn more and come back.")),
            PrimaryButton(currency.IsCash ? "WIN MORE CASH" : "EARN COINS", out var moneyTransfer));
        var noSpins = Closable(Art.DealWheel,
            Title("NO SPINS LEFT"),
            Body("New spins arrive every day. Until then, try your luck on the spinner."),
            PrimaryButton("PLAY SPINNER", out var spinner),
            SecondaryButton("EARN COINS", out var earnCoins));
        return new RealDealPopups(noCoins, noSpins, moneyTransfer, spinner, earnCoins);
    }

    private static SceneObject Closable(Sprite picture, params ReadOnlySpan<SceneObject> rows)
    {
        // The close button is added as the last row. It switches the whole layer rather than the
        // inner popup, so the manager can show the same object again.
        var popup = Layer(Layers.Popup, Popup(picture, [.. rows, CloseButton(out var close)])).Hidden();
        close.Switches(popup, on: false);
        return popup;
    }
}
