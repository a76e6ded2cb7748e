namespace Zimbrel;

/// <summary>The cool-down popup, hidden inside an object that stays active for its clock.</summary>
public static class GameCoolingView
{
    public static SceneObject Build(out GameCooling cooling)
    {
        var pop = Popup(Art.Hourglass,
            Title("COME BACK LATER"),
            Body(out var explanation),
            Timer(out var countdown).As(out var timer),
            PrimaryButton("OK", out var close).OnBackKey()).Hidden();
        cooling = new GameCooling { pop = pop, descLabel = explanation, timerLabel = countdown, timerHolder = timer };
        close.Clicked += cooling.ToMainMenu;
        return Layer(Layers.Popup, pop).With(cooling);
    }
}
