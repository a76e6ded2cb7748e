/*
 * Builds the account screens, ties them to the bottom bar's clicks and tab events, and gathers
 * them under one object for the caller to place.
 */
using Zimbrel.Raffle;

namespace Zimbrel;

/// <summary>The lobby's screens about the player's own account: trade, profile, settings and invites, tied to its navigation.</summary>
public sealed record AccountScreens(
    SceneObject Object, IReadOnlyList<(SceneObject Entry, Func<Navigation_layout, bool> IsShown)> SwitchedEntries)
{
    public static AccountScreens Build(BalanceBar balances, BottomBar bottomBar, RaffleLobbyController raffles)
    {
        // Must come before the trade page, which is built from this view's Profile and Invites
        // objects.
        var profile = ProfileView.Build();
        bottomBar.more.Clicked += () => profile.Profile.SetActive(true);

        var trade = TradeView.Build(profile.Profile, profile.Invites);
        var tab = bottomBar.imageWithState[(int)BottomBar.BottomBarState.Trade];
        tab.activeEvent += () => trade.Page.SetActive(true);
        tab.hideEvent += () => trade.Page.SetActive(false);

        // The entries only pair a button with its flag; nothing is shown or hidden here. Whoever
        // holds the record passes a layout to each IsShown and applies the answer.
        return new AccountScreens(
            Group(trade.Page, trade.Screens, profile.Screens, InviteRewardView.Build(balances, raffles)),
            [
                (trade.CashButton, static layout => layout.trade.redeem_cash),
                (trade.RewardsButton, static layout => layout.trade.redeem_rewards),
                (profile.SettingsButton, static layout => layout.user_menu.settings),
            ]);
    }
}
