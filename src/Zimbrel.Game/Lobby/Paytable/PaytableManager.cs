namespace Zimbrel;

/// <summary>Gives each game scene its pay table; the state tracker takes it away again.</summary>
public sealed class PaytableManager : Singleton<PaytableManager>
{
    public static List<SceneObject> paytables { get; } = [];

    public void SpawnPaytable(State state)
    {
        var type = Paytable.GetPaytableTypeBasedOnState(state);
        paytables.Add(PaytableView.Build(PaytableRow.HasItemType(type), type == PaytableType.Slots).Named($"Paytable_{state}"));
        Object.Add(paytables[^1]);
    }
}
