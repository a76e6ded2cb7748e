namespace Zimbrel.Driver;

/// <summary>Spoils requests at random, and knows when the game has been left unaware of what the backend did.</summary>
internal sealed class Saboteur
{
    private const double FaultChance = 0.08;

    /// <summary>How often an unspoilt user record is held back for longer than a prize takes to land, yet inside the game's
    /// time-out, so that a record asked for before a credit can arrive after it.</summary>
    private const double HoldChance = 0.2;

    private const double ShortestHold = 4, LongestHold = 9;

    private readonly Network _network;
    private readonly SoakRun _run;
    private readonly Random _dice;

    public Saboteur(Network network, SoakRun run, Random dice)
    {
        (_network, _run, _dice) = (network, run, dice);
        network.Sending += OnSending;
    }

    public bool HoldsFire { get; set; }

    /// <summary>An answer has gone missing, and no user record has arrived since.</summary>
    public bool AnswerWasLost { get; private set; }

    private void OnSending(SentRequest request)
    {
        if (_run.WithFaults && !HoldsFire && _dice.NextDouble() < FaultChance)
        {
            _run.Faults++;
            _run.Note($"  fault: {request.Path} {Spoil(request.Path)}");
        }
        else if (request.Path == MainApi.UserInfoApi)
        {
            // A held record still arrives whole, and tells of all that the backend did before it was asked for.
            AnswerWasLost = false;
            if (_run.WithFaults && !HoldsFire && _dice.NextDouble() < HoldChance)
            {
                var seconds = Math.Round(ShortestHold + (LongestHold - ShortestHold) * _dice.NextDouble(), 1);
                _network.Delay(request.Path, seconds);
                _run.Faults++;
                _run.Note(FormattableString.Invariant($"  fault: {request.Path} is held back {seconds} s"));
            }
        }
    }

    private string Spoil(string path)
    {
        switch (_dice.Next(9))
        {
            case 0 or 1:
                var seconds = _dice.Next(1, 9);
                _network.Delay(path, seconds);
                return $"is answered {seconds} s late";
            case 2:
                _network.Lose(path);
                return "is lost";
            case 3:
                _network.Refuse(path);
                return "is refused";
            case 4:
                _network.Answer(path, """{"error":"invalid_token","description":"Expired.","key":"invalid_token"}""", 401);
                return "meets an expired token";
            case 5:
                _network.Delay(path, 30);
                return Unheard("times out");
            case 6:
                _network.Lose(path, afterBackendActed: true);
                return Unheard("loses its answer");
            case 7:
                _network.Rewrite(path, static answer => answer[..(answer.Length / 2)]);
                return Unheard("has its answer cut off");
            default:
                var garbage = _dice.GetItems(["", "{}", "null", "<html>Bad gateway</html>"], 1)[0];
                _network.Rewrite(path, _ => garbage);
                return Unheard($"is answered with \"{garbage}\"");
        }
    }

    private string Unheard(string how)
    {
        AnswerWasLost = true;
        return how;
    }
}
