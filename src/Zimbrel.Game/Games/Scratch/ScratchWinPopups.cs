using Zimbrel.SpinGame;

namespace Zimbrel.Scratch;

/// <summary>The scratch scene's popups, of which one is shown at a time.</summary>
public sealed record ScratchWinPopups(
    ScratchWinPopups.Page winPopup,
    ScratchWinPopups.Page noWinPopup,
    ScratchWinPopups.Page cashPopup,
    ScratchWinPopups.Page winPopup5k,
    ScratchWinPopups.Page firstRunCoinsPopup,
    ScratchWinPopups.Page firstRunMoneyPopup)
{
    public Page[] All => [winPopup, noWinPopup, cashPopup, winPopup5k, firstRunCoinsPopup, firstRunMoneyPopup];

    /// <param name="useDots">Two decimals, as a card's own prize has; a tripled prize is a whole number.</param>
    public void ShowPlain(SpinType kind, double amount, bool useDots = true) => Show(
        amount == 0 || kind == SpinType.NoWin ? noWinPopup : kind == SpinType.Coins ? cashPopup : winPopup, kind, amount, useDots);

    public void ShowGift(SpinType kind, double amount) =>
        Show(kind == SpinType.Coins ? firstRunMoneyPopup : firstRunCoinsPopup, kind, amount);

    public void ShowTripleOffer(double amount) => Show(winPopup5k, SpinType.Tokens, amount);

    public void Hide() => Array.ForEach(All, static page => page.Object.SetActive(false));

    private void Show(Page page, SpinType kind, double amount, bool useDots = true)
    {
        Hide();
        page.Amount.Text = (kind == SpinType.Coins ? "$" : "+") + UserData.ChangeTokensTextField(amount, useDots);
        page.Object.SetActive(true);
    }

    public sealed record Page(SceneObject Object, Label Amount);
}
