using Zimbrel.Translation;

namespace Zimbrel;

/// <summary>The popup that offers a spin for a video when no other play is left.</summary>
/// <param name="FreeKey">The game's own word for free.</param>
public sealed record AdSpinOffer(SceneObject Object, Label ButtonLabel, Enum FreeKey)
{
    /// <summary>What a game's own ad-spin button reads.</summary>
    public static string ButtonText(int adSpinsLeft, Enum freeKey) => $"{TranslationHelper.TextOf(freeKey)} ({adSpinsLeft.Text()}/3)";

    public void Show(int adSpinsLeft)
    {
        ButtonLabel.Text = $"{TranslationHelper.TextOf(FreeKey)} ( {adSpinsLeft.Text()} / 3 )";
        Object.SetActive(true);
    }

    public void Hide() => Object.SetActive(false);
}
