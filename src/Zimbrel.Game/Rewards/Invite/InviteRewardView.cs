/*
 * Builds the popup for invite rewards together with the controller that runs it. The two cards
 * differ only in their title, lie on one hidden layer and are filled through
 * InviteRewardCard.Show. Coins and cash each get a counting controller, since a reward can be in
 * either, and both controllers share one flights object. The parts are handed to
 * InviteFriendsRewardController on the outer group.
 */
using Zimbrel.Raffle;

namespace Zimbrel;

/// <summary>The invite-reward popup in its two variants.</summary>
public static class InviteRewardView
{
    public static SceneObject Build(BalanceBar balances, RaffleLobbyController raffles)
    {
        var flights = WinPresentationView.Flights();
        var coins = WinPresentationView.Counting(inCoin: true, balances, flights, amount: null);
        var cash = WinPresentationView.Counting(inCoin: false, balances, flights, amount: null);
        var (inviter, invited) = (Card("YOUR FRIEND IS HERE!"), Card("WELCOME ABOARD!"));
        var popup = Layer(Layers.Popup + 2, Scrim(), Rays(620).At(0, 120), inviter.Object, invited.Object).Hidden();
        // Kept on a layer of its own, so that hiding the popup does not hide the counting.
        var counting = Layer(Layers.Win, coins.animationHolder, cash.animationHolder);
        return Group(popup, counting, flights.Object).With(new InviteFriendsRewardController
        {
            popUp = popup,
            popUpInviter = inviter,
            popUpInvited = invited,
            coinsController = coins,
            moneyController = cash,
            raffles = raffles,
        });
    }

    /// <summary>
    /// The card gets both sprites because the choice between coins and cash is made anew at each
    /// Show.
    /// </summary>
    private static InviteRewardCard Card(string title)
    {
        PopupCard(Portrait(out var photo, 104),
                Title(title),
                Text(out var name, Typography.Ink(19).Shortened with { MinSize = 14 }).PopupRow(24),
                Text(out var text, Typography.SoftInk(15).Wrapped.Shortened).PopupRow(44),
                Picture(out var icon).Sized(72),
                Amount(out var amount),
                PrimaryButton("COLLECT", out var collect))
            .With(new InviteRewardCard
            {
                userPhoto = photo,
                userName = name,
                congratulation = text,
                prizeIcon = icon,
                coinSprite = Art.CoinPile,
                cashSprite = Art.CashPile,
                prizeAmount = amount,
                okCoolBtn = collect,
            }, out var card);
        return card;
    }
}
