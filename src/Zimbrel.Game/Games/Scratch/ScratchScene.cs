/*
 * Assembles the scratch scene and connects its buttons to one ScratchController. Two equal panels
 * are built, one as the current card and one as the next. The popups come before the win
 * presenter, which needs the plain win popup's amount label. Skipping, declining the triple offer
 * and collecting a gift all end in controller methods.
 */
using Zimbrel.Animations;

namespace Zimbrel.Scratch;

/// <summary>The scratch scene: two card panels under one header, and the win's popups and effects.</summary>
public static class ScratchScene
{
    public static SceneObject Build()
    {
        var (first, second) = (ScratchPanelView.Build(), ScratchPanelView.Build());
        var balances = BalanceBar.Build();
        var popups = ScratchWinView.Build(out var offer, out var collectors);
        var counters = new BonusLabelsManager();
        var presenter = WinPresentationView.Build(balances, new BonusButtonsManager(), counters, static _ => null, popups.winPopup.Amount);
        presenter.noWinDelay = 0.9f;

        var controller = new ScratchController
        {
            currentScratchPanel = first,
            nextScratchPanel = second,
            animationsManager = presenter,
            popups = popups,
        };
        var back = BackButton(out var backButton);
        backButton.Clicked += controller.GoToMaiScreen;
        // Both panels are wired, since either may be the visible one.
        first.skipButton.Clicked += controller.Skip;
        second.skipButton.Clicked += controller.Skip;
        offer.Declined += controller.StartWonCoinsAnimations;
        Array.ForEach(collectors, collect => collect.Clicked += controller.StartWonCoinsAnimations);

        // One star trail serves both panels, whose fields have the same frame. The popup layer is
        // listed after the panels and the balance bar.
        return Layer(Layers.Scene,
            first.Object,
            second.Object,
            Sparkles.Emitter(Sparkles.Trail, out var trail).OverField().As(out var field)
                .With(new ScratchStarOnTapController { starsTemplate = trail, field = field, createDelay = 0.03f }),
            back,
            PaytableView.Button(),
            balances.Object,
            Layer(Layers.Popup, [.. popups.All.Select(static page => page.Object)]),
            StarExplosionView.Build(width: 200, y: -120),
            presenter.Object.With(counters),
            Holder(controller),
            Holder(new ScratchApi { _scratchController = controller }));
    }
}
