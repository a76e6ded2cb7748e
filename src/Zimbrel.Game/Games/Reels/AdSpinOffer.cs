namespace Zimbrel;

/// <summary>The popup that offers a spin for a video when no other play is left.</summary>
public sealed record AdSpinOffer(SceneObject Object, Label ButtonLabel)
{
    /// <summary>What a game's own ad-spin button reads.</summary>
    public static string ButtonText(int adSpinsLeft) => $"FREE ({adSpinsLeft.Text()}/3)";

    public void Show(int adSpinsLeft)
    {
        ButtonLabel.Text = $"FREE ( {adSpinsLeft.Text()} / 3 )";
        Object.SetActive(true);
    }

    public void Hide() => Object.SetActive(false);
}
