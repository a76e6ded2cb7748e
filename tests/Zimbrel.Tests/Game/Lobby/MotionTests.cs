/*
 * Plays frames through lobby animations and reads back what they leave: a panel's height, an
 * arrow's angle, the order of buttons and the scale of the balance icons. Most checks read one
 * value in mid-motion and another at rest, so both the pace and the end state are held.
 */
using System.Numerics;
using Zimbrel.Animations;

namespace Zimbrel.Tests;

public sealed class MotionTests
{
    [Fact]
    public void A_panel_opens_to_its_height_in_a_second_and_reports_each_arrival_once() => Bare(static player =>
    {
        UserData.Store(new UserInfo());
        var (body, arrivals) = (new SceneObject().Sized(100, 0), "");
        var panel = new PopupScrollDownAnimationController { animatedObject = body, mainObjectImage = new SceneObject() };
        panel.onTrueDestination += () => arrivals += "open ";
        panel.onFalseDestination += () => arrivals += "shut";
        Scenes.Keep(new SceneObject().Add(body).With(panel));

        panel.Action();
        player.Seconds(0.5);
        // Half of the full 525 is 262.5, so the range holds the panel to an even pace with little
        // lag.
        Assert.InRange(body.Height, 245, 270);
        player.Seconds(1);
        Assert.Equal(525, body.Height);
        panel.HideInfo();
        // The repeated call must not report a second arrival; the joined string would then end in
        // "shutshut".
        panel.HideInfo();
        player.Seconds(1.5);
        Assert.Equal((0, "open shut"), (body.Height, arrivals));
    });

    [Fact]
    public void A_knocked_arrow_swings_out_and_comes_to_rest() => Bare(static player =>
    {
        var arrow = new ArrowController { centreOfMess = new Vector2(0, -0.3f), collidingForce = new Vector2(2, 0) };
        Scenes.Keep(new SceneObject().With(arrow));
        arrow.OnCollisionEnter();
        player.Seconds(0.2);
        // The angle is read early, while the knock still shows; four seconds later the arrow must
        // be within half a degree of rest.
        Assert.True(arrow.Object.Angle > 10);
        player.Seconds(4);
        Assert.Equal(0, arrow.Object.Angle, 0.5);
    });

    [Fact]
    public void Raffle_buttons_are_ordered_by_their_state() => Bare(static _ =>
    {
        var (order, list) = (new LobbyGameScrollController(), new SceneObject());
        // Two buttons share state 2 and the lowest state comes third, so the order of adding
        // differs from the order expected.
        var buttons = Array.ConvertAll([2, 2, 1, 3], static state => (state, button: new SceneObject()));
        foreach (var (state, button) in buttons)
        {
            // The button must have its parent before it is ordered, since the sibling index is its
            // place among that parent's children.
            list.Add(button);
            order.SetMaxSibling((LobbyGameScrollController.ButtonType)state, button);
        }

        Assert.Equal([1, 2, 2, 3], buttons.OrderBy(static entry => entry.button.SiblingIndex).Select(static entry => entry.state));
    });

    [Fact]
    public void A_shared_balance_shows_cash_for_its_flight_and_then_flips_back() => Play(static player =>
    {
        player.EnterLobby();
        var (bar, flights, landed) = (CoinsAndMoneyHolder.Balances!, Scenes.Find<CoinsAwardAnimation>()!, false);
        // A horizontal scale of 0 hides the cash icon, so the bar starts on its coin side and has
        // to flip for a cash flight.
        bar.CashIcon.Scale = new Vector2(0, 1);
        flights.flip = new BalanceFlip(bar.CoinIcon, bar.Coins, bar.CashIcon, bar.Cash);
        var flight = new Flight(0.35, InCoin: false, bar.Object, bar.Cash.Object, bar.Cash)
        {
            ResultBalance = 0.35,
            NeedRotation = true,
            OnEnd = () => landed = true,
        };

        SequenceHelper.Instance.InvokeEnumerator(flights.RunAnimation(flight));
        // OnEnd marks the landing, and the bar is read at once because it flips back to coins soon
        // after.
        player.WaitUntil(() => landed, "the flight");
        Assert.Equal((0, 1, "0.35"), (bar.CoinIcon.Scale.X, bar.CashIcon.Scale.X, bar.Cash.Text));
        player.Seconds(3);
        Assert.Equal((1, 0), (bar.CoinIcon.Scale.X, bar.CashIcon.Scale.X));
    });
}
