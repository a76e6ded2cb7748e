/*
 * Lays out the invite panel and hands its link, buttons and label to the FBInviteFriends component
 * that it returns. The holder of that component opens the panel through it, as the profile's menu
 * does. The only behaviour attached here is the click sound of the two buttons.
 */
namespace Zimbrel;

/// <summary>The invite panel, closed, under the component that stays at work.</summary>
public static class InviteView
{
    public static FBInviteFriends Build()
    {
        var copy = new Button();
        // Bands give a distance from the top and a height, while At places a centre: the picture
        // group, 200 high at -140, spans 40 to 240 and clears the heading at 266.
        var panel = SubScreen(Layers.Popup, "INVITE FRIENDS",
            Group(
                Rays(420),
                Picture(Art.CoinPile).Sized(96).At(-104, -44).Turned(8),
                Picture(Art.Gift).Sized(84).At(106, -42).Turned(-10),
                Picture(Art.Friends).Sized(180),
                Picture(Art.Spark).Sized(24).At(112, 72).Pulsing(1.3f, 1.6f)).Sized(300, 200).At(Anchor.Top, 0, -140),
            Text("PLAY TOGETHER", Typography.Prize(32)).TopBand(266, 42, Margin),
            Text("Send your link to a friend. When they join, a reward is waiting for you.", Typography.Soft(16).Wrapped)
                .TopBand(314, 50, 36),
            Text("YOUR LINK", Typography.Soft(13)).TopBand(396, 18),
            Fill(Palette.Well, 16).TopBand(420, 54, Margin)
                .Add(Text(out var link, Typography.Plain(15).Shortened).Inset(left: 12, right: 12)),
            PrimaryButton("SHARE", out var share).At(Anchor.Top, 0, -536),
            PillButton(copy, Palette.Panel, "", out var copyText, 16).Sized(ButtonWidth, 48).At(Anchor.Top, 0, -604));
        copy.Clicked += SoundBase.Instance.PlayClickSound;
        share.Clicked += SoundBase.Instance.PlayClickSound;
        Group(panel).With(
            new FBInviteFriends { panel = panel, lintTxT = link, copyBtn = copy, copyBtnTxT = copyText, socialsBtn = share },
            out var invites);
        return invites;
    }
}
