/*
 * Builds the button that plays a video for a spin, alone or inside a popup that stays hidden until
 * AdSpinOffer.Show is called.
 */
namespace Zimbrel;

/// <summary>The button that earns a spin with a video, and the popup that offers it.</summary>
public static class AdSpinView
{
    public static SceneObject Button(AdSpinTerms terms, out IronSourceButton button, out Label label)
    {
        var pill = WatchAdView.VideoButton(terms.VideoPlacement, "", out button, out label);
        // The terms go onto the button itself, so the game's own button and the popup's follow the
        // same ones when given the same object.
        button.adSpin = terms;
        return pill;
    }

    public static AdSpinOffer Offer(AdSpinTerms terms, Sprite picture, Enum freeKey)
    {
        var popup = Layer(Layers.Popup, Popup(picture,
            Title("OUT OF SPINS"),
            Body("Watch a short video and spin once more for free."),
            Button(terms, out _, out var label),
            CloseButton(out var close))).Hidden();
        // The offer keeps the button's label because Show rewrites it with the current count of ad
        // spins.
        var offer = new AdSpinOffer(popup, label, freeKey);
        close.Clicked += SoundBase.Instance.PlayClosePopUpSound;
        close.Clicked += offer.Hide;
        return offer;
    }
}
