namespace Zimbrel;

/// <summary>Publishes the lobby's balances as the targets of flights that start elsewhere.</summary>
public sealed class CoinsAndMoneyHolder : Component
{
    public required BalanceBar Own;

    /// <summary>The balances of the lobby that started last.</summary>
    public static BalanceBar? Balances { get; private set; }

    protected override void OnStart() => Balances = Own;
}
