/*
 * Builds the consent popup, initially hidden, and ties its two buttons to a GDRPPopupHolder on the
 * enclosing group.
 */
namespace Zimbrel;

public static class ConsentView
{
    public static SceneObject Build()
    {
        var popup = Popup(Art.Shield,
            Title("YOUR PRIVACY"),
            Body("Ads keep Zimbrel free. May our ad partners use your device's advertising id to choose them?"),
            PrimaryButton("I AGREE", out var agree),
            LinkButton("Not now", Typography.SoftInk(16), out var later).OnBackKey()).Hidden();
        var holder = new GDRPPopupHolder { popup = popup };
        agree.Clicked += holder.OkButtonAction;
        later.Clicked += holder.HidePopup;
        // Sorted one step below Layers.Message. The holder stays outside popup, so hiding the card
        // leaves the holder itself enabled.
        return Group(popup).With(new Canvas { SortingOrder = Layers.Message - 1, IgnoresInputSwitch = true }, holder);
    }
}
