namespace Zimbrel;

/// <summary>The two balances at the top of a screen, with the parts that flights aim at.</summary>
public sealed record BalanceBar(SceneObject Object, Label Coins, SceneObject CoinIcon, Label Cash, SceneObject CashIcon)
{
    /// <summary>Built on a canvas of its own, so that it stays bright above popups and wins.</summary>
    public static BalanceBar Build()
    {
        var bar = Group(
                BalancePill(Art.Coin, 132, out var coins, out var coinIcon).At(Anchor.TopRight, -191, -35),
                BalancePill(Art.Cash, 99, out var cash, out var cashIcon).At(Anchor.TopRight, -63.5f, -35),
                Text(out var spent, Typography.Headline(15).Right).Sized(120, 20).At(Anchor.TopRight, -197, -63)
                    .With(new SpendTokensLabel { _label = spent }))
            .With(new Canvas { SortingOrder = Layers.Balances, OverrideSorting = true })
            .With(new UserBalance { tokenField = coins, balanceField = cash });
        return new BalanceBar(bar, coins, coinIcon, cash, cashIcon);
    }
}
