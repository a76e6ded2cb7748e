using System.Numerics;
using Zimbrel.Look;
using Zimbrel.Scratch;

namespace Zimbrel.Driver;

/// <summary>Plays one launch at random, and fails when the game is stuck or its books disagree.</summary>
internal sealed class RestlessPlayer(Player player, SoakRun run, Random dice)
{
    private const int QuietSeconds = 8;
    private const int LongestDetourSeconds = 240;
    private const int TriesToGetHome = 200;

    private static readonly string[] Typed = ["Ada", "ada@example.org", "<b>{0}", "25", "not an address"];

    /// <summary>What the controls that close the screen or popup in front are called, in letters alone.</summary>
    private static readonly string[] WaysBack = ["back", "close", "ok", "cancel", "notnow", "nothanks"];

    /// <summary>The middle of the strokes of <see cref="Scribble"/>, where a card's field lies, in screen points.</summary>
    private static readonly Vector2 FieldMiddle = new(Viewport.Width / 2f, Viewport.Height - 545);

    private readonly Saboteur _saboteur = new(player.Network, run, dice);
    private double _lastHome = run.SecondsPlayed;
    private long _countedFrames = Time.FrameCount;

    private static bool IsHome => Screen.Locate(BottomBarView.TabName) is not null;

    /// <summary>The lobby that the first card's hint covers, or is about to cover as it opens, is no home to come back to.</summary>
    private static bool IsHomeForGood => IsHome
        && !(MainScreenCOntroller.firstRun == FirstRunState.ScratchCoins && Tokens.onBoardingType != "short");

    /// <summary>A popup or a half-scratched card may still hold a prize back, so neither counts as rest.</summary>
    private static bool IsUncovered =>
        (IsHome || Screen.Locate("Back") is not null) && !(Scenes.ActiveName == StateTracker.ScratchSceneName && ScratchApi.WinLoaded);

    public void Play()
    {
        var end = run.SecondsPlayed + dice.Next(60, 600);
        while (!run.IsOver && run.SecondsPlayed < end && !App.QuitRequested)
        {
            Act();
            if (IsHomeForGood)
            {
                _lastHome = run.SecondsPlayed;
            }
            else if (run.SecondsPlayed - _lastHome > LongestDetourSeconds)
            {
                FindTheWayHome();
            }

            if (dice.Next(8) == 0)
            {
                CheckBooks();
            }
        }

        var killed = dice.Next(2) == 0;
        var away = TimeSpan.FromMinutes(dice.GetItems([0.1, 5, 90, 20 * 60, 26 * 60, 3 * 24 * 60], 1)[0]);
        run.Note($"{(killed ? "kill" : "quit")}, and come back after {away}");
        run.Now = App.Host.Clock.GetUtcNow() + away;
        if (!killed)
        {
            player.Quit();
        }
    }

    /// <summary>Does something at random, or takes a step back, or follows where the screen leads.</summary>
    private void Act(Step step = Step.Any)
    {
        player.WaitUntil(static () => Screen.Controls().Any() || Scenes.ActiveName == StateTracker.ScratchSceneName, "a control that leads on");
        run.Actions++;
        run.ScenesVisited.Add(Scenes.ActiveName);
        switch (step)
        {
            case Step.Homeward: StepBack(); break;
            case Step.Onward: StepOn(); break;
            default: ActAtRandom(); break;
        }

        Wait(dice.GetItems([0.05, 0.2, 0.5, 0.5, 1, 1, 2, 4], 1)[0]);
    }

    private void ActAtRandom()
    {
        switch (dice.Next(100))
        {
            case < 40 when TextField.Focused is not null: Type(); break;
            case < 35 when Scenes.ActiveName == StateTracker.ScratchSceneName: Scribble(); break;
            case < 76: PressAControl(); break;
            case < 88: Drag(); break;
            case < 93: Click(); break;
            case < 98: GoBack(); break;
            default: Pause(); break;
        }
    }

    /// <summary>Every other time it takes the control that it knows least, which leads it into every corner.</summary>
    private void PressAControl()
    {
        var controls = Screen.Controls().Select(static place => (Name: NameOf(place.Control), place.Point)).ToArray();
        if (controls is [])
        {
            return;
        }

        dice.Shuffle(controls);
        var (name, point) = dice.Next(2) == 0 ? controls[0] : controls.MinBy(control => run.Presses.GetValueOrDefault(Key(control.Name)));
        run.Presses[Key(name)] = run.Presses.GetValueOrDefault(Key(name)) + 1;
        var times = dice.Next(8) == 0 ? 3 : 1;
        run.Note($"press \"{name}\"{(times > 1 ? " thrice" : "")}");
        for (; times > 0; times--)
        {
            player.Click(point.X, Viewport.Height - point.Y);
        }

        // Counters and countdowns do not make a control a new one.
        static string Key(string name) => Scenes.ActiveName + "/" + string.Concat(name.Where(char.IsLetter));
    }

    /// <summary>Presses the back key or a control that closes what is in front, as a player who wants to get home would.</summary>
    private void StepBack()
    {
        var ways = Screen.Controls().Where(static place => IsWayBack(place.Control)).ToArray();
        if (ways is [] || dice.Next(3) == 0)
        {
            GoBack();
            return;
        }

        Press(ways[dice.Next(ways.Length)], "on the way home");
    }

    /// <summary>
    /// Follows where the first-run card leads. It first closes whatever covers the lobby or the card, such as a message, a
    /// popup or another screen. On the card it then passes over a locked one, scratches an open one, or presses what the card
    /// or its popup offers, and otherwise waits for the card. In the lobby it taps an open card, or failing one any control
    /// that leads on.
    /// </summary>
    private void StepOn()
    {
        var controls = Screen.Controls().ToArray();
        if (Array.FindAll(controls, Uncovers) is [_, ..] closers)
        {
            Press(closers[dice.Next(closers.Length)], "on the way to the card");
            return;
        }

        var ways = Array.FindAll(controls, static place => !IsWayBack(place.Control));
        if (Scenes.ActiveName == StateTracker.ScratchSceneName)
        {
            var panel = Scenes.FindAll<ScratchController>().FirstOrDefault()?.currentScratchPanel;
            if (Array.Find(controls, place => place.Control == panel?.skipButton) is { Control: not null } skip)
            {
                Press(skip, "on the way past a locked card");
            }
            else if (panel is null || HitTest.TargetAt(FieldMiddle)?.Object.GetAbove<ScratchPanel>() == panel)
            {
                Scribble();
            }
            else if (Array.FindAll(ways, place => place.Control.Object.GetAbove<ScratchPanel>() == panel || IsOverTheScene(place))
                is [_, ..] leads)
            {
                Press(leads[dice.Next(leads.Length)], "on the way on");
            }
            else
            {
                run.Note("wait for the card");
            }

            return;
        }

        var openCards = Array.FindAll(
            ways, static place => place.Control.Object.GetAbove<LobbyScratchButton>() is { lockPanel.ActiveSelf: false });
        if ((openCards is [] ? ways : openCards) is [_, ..] choices)
        {
            Press(choices[dice.Next(choices.Length)], "on the way on");
        }
        else
        {
            StepBack();
        }
    }

    /// <summary>
    /// A control that closes what covers the lobby or the card. The card screen's own Back only leaves the card, which the
    /// first run then leads back to, so on the card only a way back over the screen counts.
    /// </summary>
    private static bool Uncovers((Control Control, Vector2 Point) place) => IsWayBack(place.Control)
        && (Scenes.ActiveName != StateTracker.ScratchSceneName || IsOverTheScene(place));

    private static bool IsOverTheScene((Control Control, Vector2 Point) place) => HitTest.SortingOrderAt(place.Point) > Layers.Scene;

    private void Press((Control Control, Vector2 Point) place, string why)
    {
        run.Note($"press \"{NameOf(place.Control)}\" {why}");
        player.Click(place.Point.X, Viewport.Height - place.Point.Y);
    }

    private static bool IsWayBack(Control control) => control is Button { Shortcut: Key.Back }
        || WaysBack.Contains(string.Concat(NameOf(control).Where(char.IsLetter)).ToLowerInvariant());

    private static string NameOf(Control control) =>
        string.Join(' ', control.Object.GetAll<Label>().Where(static label => label.IsRunning).Take(2).Select(static label => label.PlainText)
            .Prepend(control.Object.Name)).ReplaceLineEndings(" ").Trim();

    private void Type()
    {
        var text = dice.GetItems(Typed, 1)[0];
        run.Note($"type {text}");
        player.Type(text);
    }

    private void Scribble()
    {
        run.Note("scribble");
        for (var strokes = dice.Next(2, 14); strokes > 0; strokes--)
        {
            player.Drag(30, dice.Next(390, 700), 345, dice.Next(390, 700), frames: 3);
        }
    }

    private void Drag()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        run.Note($"drag {from} to {to}");
        player.Drag(from.X, from.Y, to.X, to.Y);
    }

    private void Click()
    {
        var point = AnyPoint();
        run.Note($"click {point}");
        player.Click(point.X, point.Y);
    }

    private void GoBack()
    {
        run.Note("back");
        player.Press(Key.Back);
    }

    private void Pause()
    {
        var seconds = dice.GetItems([2, 2, 30, 30, 600, 1500, 90_000], 1)[0];
        run.Note($"pause for {seconds} s");
        player.Pause(seconds);
    }

    private Vector2 AnyPoint() => new(dice.Next(Viewport.Width), dice.Next(Viewport.Height));

    private void Wait(double seconds)
    {
        player.Seconds(seconds);
        run.SecondsPlayed += (double)(Time.FrameCount - _countedFrames) / Time.StepsPerSecond;
        _countedFrames = Time.FrameCount;
    }

    /// <summary>Two tries in three step back; the others still wander, for a way home that no control calls a way back. The
    /// first-run cards cover the lobby until they are played, so there every try plays them: a wander off the card would only
    /// lead back to it, or to a lobby that the next card still waits behind.</summary>
    internal void FindTheWayHome()
    {
        run.Note("look for the lobby");
        _saboteur.HoldsFire = true;
        for (var tries = 0; !IsHomeForGood && !App.QuitRequested; tries++)
        {
            if (tries == TriesToGetHome)
            {
                throw new DriverException($"Nothing leads back to the lobby. {Scenes.ActiveName} shows: {string.Join(" | ", Screen.Texts())}");
            }

            Act(MainScreenCOntroller.PlaysGiftCard ? Step.Onward : dice.Next(3) == 0 ? Step.Any : Step.Homeward);
        }

        (_saboteur.HoldsFire, _lastHome) = (false, run.SecondsPlayed);
    }

    /// <summary>Lets go of the mouse. Figures that are still wrong after some quiet seconds on an uncovered screen fail the run.</summary>
    private void CheckBooks()
    {
        run.Note("rest");
        var (sent, differences) = (player.Network.Sent.Count, new List<string>());
        for (var second = 0; second < QuietSeconds; second++)
        {
            Wait(1);
            if (_saboteur.AnswerWasLost || player.Network.Sent.Count != sent || player.Network.HoldsAnAnswerBack || !IsUncovered
                || UserData.UiUserInfo is null || !Tokens.isUserLogIn)
            {
                return;
            }

            if ((differences = Books.Differences(player.Backend.Inspect())) is [])
            {
                run.BookChecks++;
                return;
            }
        }

        throw new DriverException($"The books disagree at rest. {string.Join("; ", differences)}");
    }

    private enum Step { Any, Homeward, Onward }
}
