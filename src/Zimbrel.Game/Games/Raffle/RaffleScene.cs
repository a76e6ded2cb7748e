namespace Zimbrel.Raffle;

/// <summary>The raffle scene: the list, the entry screen and the two results, under the balances.</summary>
public static class RaffleScene
{
    public static SceneObject Build()
    {
        var api = new RaffleApi();

        // The screens call the controller, so it is made first, with the places that they go into.
        var controller = new RaffleController
        {
            historyPanel = Group(),
            wheelPanel = Group().Hidden(),
            raffleWinPanel = Group().Hidden(),
            raffleLosePanel = Group().Hidden(),
        };
        return Layer(
                Layers.Scene,
                controller.historyPanel.Add(HistoryPanelView.Build(controller, api)),
                controller.wheelPanel.Add(EntryScreenView.Build(controller, api)),
                controller.raffleWinPanel.Add(RaffleResultView.Win(controller)),
                controller.raffleLosePanel.Add(RaffleResultView.Lose(controller)),
                BalanceBar.Build().Object)
            .With(api, controller);
    }
}
