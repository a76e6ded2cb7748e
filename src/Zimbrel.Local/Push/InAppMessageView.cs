/*
 * Turns a campaign into a popup on the system layer. The two buttons are returned without
 * behaviour; InAppMessages connects them, closes the popup and records the click.
 */
namespace Zimbrel.Local;

/// <summary>A campaign's popup.</summary>
internal static class InAppMessageView
{
    public static SceneObject Build(Campaign campaign, out Button accept, out Button close) => Layer(Layers.System, Popup(null,
        Picture(Surfaces.Plate(Palette.Plum, 20)).PopupRow(140).Add(
            Group(Rays(330)).With(new Clipper { CornerRadius = 20 }),
            Picture(PictureNamed(campaign.picture)).Sized(112).Pulsing()),
        Text(campaign.title, Typography.Ink(23).Shortened).PopupRow(32),
        Text(campaign.text, Typography.Ink(15).Wrapped.Shortened with { Weight = FontWeight.Medium, LineHeight = 1.35f }).PopupRow(64),
        PrimaryButton(campaign.button, out accept),
        CloseButton(out close)));

    /// <summary>
    /// Names must match exactly, case included. An unknown or empty name gives the gift, so a
    /// mistyped picture never keeps a message from being shown.
    /// </summary>
    private static Sprite PictureNamed(string name) => name switch
    {
        "coins" => Art.CoinPile,
        "cash" => Art.CashPile,
        "slots" => Art.TripleSeven,
        "spinner" => Art.Wheel,
        "raffle" => Art.TicketGold,
        "reeldeal" => Art.DealWheel,
        "friends" => Art.Friends,
        "star" => Art.Star,
        _ => Art.Gift,
    };
}
