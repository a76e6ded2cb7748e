/*
 * Builds the loading screen with its two looks and wires it to Loading, which animates it, and
 * ScenesController, which decides when it shows. ScenesController sits on the outer group and
 * Loading on the screen inside, so the switch can hide the screen without hiding itself and its
 * running routines.
 */
using SkiaSharp;
using Zimbrel.Translation;

namespace Zimbrel;

/// <summary>The loading screen and the scene switch that owns it.</summary>
public static class LoadingView
{
    private static readonly Sprite Ring = new(static (canvas, rect) =>
    {
        using var gradient = Palette.Gold.Gradient(rect);
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 8, Shader = gradient };
        // A stroke is centred on its path, so insetting by half its width of 8 keeps it inside the
        // rectangle: at 132 the oval is 124 across and the stroke reaches from 116 to 132.
        canvas.DrawOval(SKRect.Inflate(rect, -4, -4), paint);
    });

    public static SceneObject Build()
    {
        var screen = Layer(Layers.Loading,
            Backdrop(),
            Group(Brand.Logo().As(out var logo), ProgressBar(out var bar).Sized(240, 18).At(0, -150)).As(out var first),
            Group(
                Outline(Palette.Well, Surfaces.Pill, 8).Sized(132),
                Holder().With(new Image { Sprite = Ring, FillMethod = FillMethod.Clockwise }, out var ring).Sized(132),
                Picture(Art.Coin).Sized(92).Pulsing(1.08f, 0.6f)).Hidden().As(out var second),
            Text("", Typography.Soft(15).Wrapped).Translated(LoadingScreenKeys.LoadingScreenBottomText).BottomBand(70, 44, 32),
            Popup(Art.Warning,
                Title("UPDATE NEEDED"),
                Body("A service that Zimbrel needs is out of date. Update it and start the game again."),
                PrimaryButton("QUIT", out var quit)).Hidden().As(out var outdated));
        quit.Clicked += App.RequestQuit;
        // The same value at which Loading.LoadingAnimate ends its sweep; the first scene load sets
        // the bar back to 0.
        bar.FillAmount = 0.3f;

        var loading = new Loading { sliderImage = bar, circleSlider = ring, exeption = outdated };
        // PlayLogoSound reads ScenesController.Instance and SoundBase.Instance, so both must be
        // enabled before the event fires, 0.05 seconds into the clip.
        logo.With(new ClipPlayer(new Clip("Logo", 0.05f).Event(0.05f, loading.PlayLogoSound)) { PlayOnEnable = true });
        return Group(screen.With(loading))
            .With(new ScenesController { loading = loading, firsLoadingScreen = first, secondLoadingScreen = second });
    }
}
