/*
 * Builds the window and its five stars, then joins them to a RateUsController. The controller sits
 * on the layer around the window, not on the hidden window itself. Star clicks are wired last,
 * because their handlers need the finished controller.
 */
namespace Zimbrel;

/// <summary>The rate-us window, closed, under the controller that stays findable.</summary>
public static class RateUsView
{
    public static RateUsController Build()
    {
        var stars = Enumerable.Range(1, 5).Select(Star).ToArray();
        var window = Popup(Art.Like,
            Title("ENJOYING ZIMBREL?"),
            Body("Tap a star to tell us what you think."),
            Row(4, [.. stars.Select(static star => star.Button.Object)]).PopupRow(58),
            PrimaryButton("RATE", out var rate),
            LinkButton("No, thanks", Typography.SoftInk(15), out var decline).Sized(ButtonWidth, 44).OnBackKey()).Hidden();

        // Keeps the order of the buttons, since the controller lights stars by index.
        var lit = Array.ConvertAll(stars, static star => star.Lit);
        Layer(Layers.Popup + 2, window).With(
            new RateUsController { _rateUsWindow = window, stars = lit, yesRate = rate, noThanks = decline }, out var controller);
        foreach (var (index, star) in stars.Index())
        {
            // Passes the index from 0, though the stars are named from 1: "Star 5" sends 4.
            star.Button.Clicked += () => controller.SetImageToStar(index);
        }

        return controller;
    }

    private static (Button Button, SceneObject Lit) Star(int number)
    {
        var (button, lit) = (new Button(), Picture(Art.Star).PoppingIn());
        // The faded grey star is always drawn, and the controller shows or hides only the lit one
        // with it.
        Pressable(button, Picture(Art.Star).Faded(0.35f).With(new Greyed()), lit).Sized(50).Named("Star " + number.Text());
        return (button, lit);
    }
}
