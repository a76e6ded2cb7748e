/*
 * Launches the items one by one, each on its own routine, while a shared Swarm counts the landings
 * and writes the label. RunAnimation fixes the final figure first, turns the widget if asked, and
 * then waits only until the launching is over, not until the items have landed. The end of the
 * count is therefore told by the flight's OnEnd, which the last landing calls.
 */
namespace Zimbrel.Animations;

/// <summary>Flies a win into a balance as a swarm of coins or dollars, counting the label up as they land.</summary>
public sealed class CoinsAwardAnimation : Component
{
    private const int MaxItems = 75;
    private const int CoinsPerItem = 1000;
    private const double DollarsPerItem = 0.1;
    private const float PulseSeconds = 0.1f;
    private const float PulseScale = 1.1f;

    public required Func<Sprite, SceneObject> coinTemplate;
    public required Sprite coinSprite, dollarSprite;

    /// <summary>Present where coins and cash share one balance widget.</summary>
    public BalanceFlip? flip;

    private RoutineHandle? _scaleCoroutine;

    /// <summary>Run it on the routine runner; the items themselves need this component's object to stay active.</summary>
    public Routine RunAnimation(Flight flight)
    {
        // Read once, before any waiting, so a record that arrives during the flight does not
        // change the figure the label ends on.
        var user = UserData.UiUserInfo;
        var result = flight.ResultBalance
            ?? (flight.IsJackPot ? Math.Round(user?.jackPot ?? 0) : flight.InCoin ? user?.tokens ?? 0 : user?.balance ?? 0);
        var faces = flight.NeedRotation ? flip : null;
        if (faces is not null)
        {
            yield return Wait.For(faces.IE_RotateCoinAndDollar(flight.InCoin));
        }

        // Checked after the turn, because the component may have stopped running during that wait.
        if (IsRunning)
        {
            yield return Wait.For(StartRoutine(IE_CoinInit(new Swarm(flight, result))));
        }

        if (faces is not null)
        {
            // Cash gets two seconds to land before its face is turned away, since the wait above
            // ends with the launching. Coins need none, as their face is the one that stays.
            yield return Wait.RealSeconds(flight.InCoin ? 0 : 2);
            yield return Wait.For(faces.IE_RotateCoinAndDollar(inCoin: true));
        }
    }

    private Routine IE_CoinInit(Swarm swarm)
    {
        var home = swarm.Flight.HomeRect.ScreenBounds;
        for (var i = 0; i < swarm.Count; i++)
        {
            var item = coinTemplate(swarm.Flight.InCoin ? coinSprite : dollarSprite).Faded(swarm.Flight.IsOnlyNumbers ? 0 : 1);
            Object.Add(item);
            item.WorldPosition = Viewport.ToWorld(home.Min + home.Size * new Vector2(Rng.Value, Rng.Value)) * 0.75f;
            StartRoutine(IE_Fly(item, swarm));
            yield return Wait.Seconds(0.015);
        }

        yield return Wait.Seconds(0.02);
        SoundBase.Instance.PlayCoinsSound();
    }

    private Routine IE_Fly(SceneObject item, Swarm swarm)
    {
        var (start, target) = (item.WorldPosition, swarm.Flight.DestinationRect);
        // The bend lies 0.5 to 2 units further from the vertical centre line than the start, on
        // the same side, so items swing outwards before they turn to the target.
        var bend = new Vector2(start.X + Rng.Range(0.5f, 2) * (start.X >= 0 ? 1 : -1), Rng.Range(start.Y, 0.8f * target.WorldPosition.Y));
        var speed = Rng.Range(0.4f, 1);
        swarm.InFlight++;
        for (float t = 0, elapsed = 0; t < 1;)
        {
            // After half a second each frame adds 5% to the speed. Coins past 0.4 of the path gain
            // another 10% a frame once fewer than five are in flight, so that stragglers do not
            // hold up the end.
            speed *= (elapsed += Time.DeltaTime) > 0.5f ? 1.05f : 1;
            item.WorldPosition = MathParabola.Bezier(start, bend, target.WorldPosition, t);
            t += speed * Time.DeltaTime;
            speed *= swarm.Flight.InCoin && t >= 0.4f && swarm.InFlight < 5 ? 1.1f : 1;
            yield return Wait.Frame;
        }

        // Landings can come closer together than a pulse lasts, so the old pulse is stopped before
        // a new one writes the same scale. The scale runs from 1 to 1.1 at half time and back to
        // 1.
        _scaleCoroutine?.Stop();
        _scaleCoroutine = StartRoutine(Tween.Over(2 * PulseSeconds, t => target.SetScale(float.Lerp(PulseScale, 1, Math.Abs(2 * t - 1)))));
        item.Destroy();
        swarm.Land();
    }

    /// <summary>The count of one flight. It ends by the number of items landed, however slow the frames are.</summary>
    private sealed class Swarm
    {
        private readonly double _result;
        private readonly double _itemValue;
        private int _landed;

        public Swarm(Flight flight, double result)
        {
            (Flight, _result) = (flight, result);
            // An item is worth at least the fixed value, and more when the win would need over 75
            // items: 2,500 coins give 3 items of 1,000, and 150,000 give 75 of 2,000. Rounding
            // before the ceiling keeps a tiny division error from adding an item, and a win of
            // zero still sends one, so the end is reached.
            _itemValue = Math.Max(flight.InCoin ? CoinsPerItem : DollarsPerItem, flight.WonAmount / MaxItems);
            Count = Math.Max(1, (int)Math.Ceiling(Math.Round(flight.WonAmount / _itemValue, 6)));
        }

        public Flight Flight { get; }

        public int Count { get; }

        public int InFlight { get; set; }

        public void Land()
        {
            InFlight--;
            var isLast = ++_landed == Count;
            // The last landing takes the result itself, because the items may be worth more than
            // the win together. With 2,500 won and a result of 10,000, the label shows 8,500,
            // 9,500 and then 10,000.
            var sum = isLast ? _result : _result - Flight.WonAmount + _landed * _itemValue;
            if (!Flight.LeavesLabel)
            {
                Flight.DestinationLabel.Text =
                    UserData.ChangeTokensTextField(Flight.InCoin ? Math.Truncate(sum) : sum, useDots: !Flight.InCoin);
            }

            if (isLast && Flight.OnEnd is not null)
            {
                Log.Info("sum: " + sum.Text());
                SoundBase.Instance.audio.Stop();
                Flight.OnEnd();
            }
        }
    }
}
