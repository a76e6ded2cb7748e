namespace Zimbrel;

/// <summary>A row of a card list: its stock, and a button that claims the card or says why it cannot.</summary>
public abstract class CardRow : Component
{
    public required Label prize, remain, btnText;
    public required Button claimYour;
    public required Hue disableColor;

    /// <param name="lack">What the button says when the player cannot afford the card; null when they can.</param>
    protected void Offer(int left, string? lack, Action claim, SceneObject comeBackLaterPopup)
    {
        var soldOut = left <= 0;
        remain.Text = left.Text() + " remaining";
        btnText.Text = soldOut ? "COME BACK LATER" : lack ?? "CLAIM YOURS";
        claimYour.Interactable = soldOut || lack is null;
        claimYour.Clicked += SoundBase.Instance.PlayClickSound;
        claimYour.Clicked += soldOut ? () => comeBackLaterPopup.SetActive(true) : claim;
        if (soldOut || lack is not null)
        {
            claimYour.SetHue(disableColor);
        }
    }
}
