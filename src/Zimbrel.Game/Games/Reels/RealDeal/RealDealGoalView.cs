/*
 * Builds the foot panel of the real-deal screen as two overlapping layers that both start hidden.
 * RealDealGameManager shows one of them once the first counts arrive: the bar while the day's
 * plays are below the goal, the countdown otherwise. The record hands out the parts that
 * RealDealScene passes to the manager, which then moves the bar and rewrites the countdown text.
 */
using Zimbrel.Helpers;

namespace Zimbrel;

/// <summary>The panel at the foot of the real deal: the daily goal's bar, or the countdown to the next goal.</summary>
public sealed record RealDealGoalView(SceneObject Object, SceneObject Panel, SliderManager Slider, SceneObject Done, Label Countdown)
{
    private const float Height = 84;

    public static RealDealGoalView Build()
    {
        // The fill created inside the slab drives the slider attached after it, and the slider is
        // not interactable, so the bar shows progress without answering to touch.
        var panel = Slab(Palette.Panel, 20,
                Text("DAILY GOAL", Typography.Headline(15).Left).Frame(16, 10, 110, 22),
                Text("Play to win free spins", Typography.Soft(12).Right).Frame(120, 10, 140, 22),
                Fill(Palette.Well, Surfaces.Pill).Frame(14, 38, 248, 28).Add(
                    Group(Fill(Palette.Mint.Bottom, Surfaces.Pill).As(out var fill)).Inset(3),
                    Text(out var status, Typography.Headline(15))),
                Rays(96).At(Anchor.Right, -42),
                Picture(Art.Wheel).Sized(56).At(Anchor.Right, -42).Turning(-30))
            .With(new Slider { Fill = fill, Interactable = false }, out var bar)
            .With(new SliderManager { slider = bar, statusLabel = status }, out var slider)
            .Hidden();
        // Attached in a statement of its own because the clip moves the finished panel. It rises
        // by 8, then drops to -84 - 40 = -124, past the 104 that its height and bottom offset take
        // up. The manager plays it by this name after the goal's reward.
        panel.With(new ClipPlayer(new Clip(RealDealGameManager.HideGoalClip, 0.5f).MoveY(panel, (0, 0), (0.12f, 8), (0.5f, -Height - 40))));

        var done = Fill(Palette.Well, 20).Hidden().Add(
            Picture(Art.Hourglass).Sized(48).At(Anchor.Left, 40),
            Text("NEXT DAILY GOAL", Typography.Soft(13).Left).Frame(76, 18, 250, 20),
            Text(out var countdown, Typography.Plain(17).Left, "Available tomorrow").Frame(76, 40, 255, 24));
        return new RealDealGoalView(Group(done, panel).BottomBand(20, Height, Margin), panel, slider, done, countdown);
    }
}
