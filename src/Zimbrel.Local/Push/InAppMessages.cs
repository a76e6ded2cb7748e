namespace Zimbrel.Local;

/// <summary>Picks a campaign when a trigger is set, and shows its message once the game has been ready for one for a moment.</summary>
internal sealed class InAppMessages : Component
{
    private const float CalmSeconds = 1;

    private readonly IPushListener _listener;
    private readonly Func<string, string?> _tagOf;
    private readonly List<Campaign> _campaigns;
    private readonly StoredFile<CampaignHistory> _file;
    private readonly CampaignHistory _history;
    private RoutineHandle? _named, _unprompted;

    public InAppMessages(string folder, IPushListener listener, Func<string, string?> tagOf)
    {
        (_listener, _tagOf, _campaigns) = (listener, tagOf, Campaign.LoadAll(folder));
        _file = new(Path.Combine(folder, "campaigns.shown.json"));
        _history = _file.Load() ?? new CampaignHistory();
    }

    /// <summary>A trigger that names a campaign comes from a notification that the player opened, so it is always answered.</summary>
    public void OnTrigger(string value)
    {
        _unprompted?.Stop();
        if (_campaigns.Find(campaign => campaign.id == value) is { } named)
        {
            _named?.Stop();
            _named = StartRoutine(IE_Show(named, scene: null));
        }
        else if (_named is not { IsDone: false } && _campaigns.Find(campaign => IsDue(campaign, value)) is { } due)
        {
            _unprompted = StartRoutine(IE_Show(due, Scenes.ActiveName));
        }
    }

    private bool IsDue(Campaign campaign, string trigger) =>
        campaign.trigger == trigger && campaign.IsFor(_tagOf) && _history.Allows(campaign, Time.UtcNow);

    /// <param name="scene">The scene that the message does not follow the player out of; null for none.</param>
    private Routine IE_Show(Campaign campaign, string? scene)
    {
        for (var calm = 0f; calm < CalmSeconds; calm = _listener.WelcomesMessage ? calm + Time.DeltaTime : 0)
        {
            yield return Wait.Frame;
            if (scene is not null && scene != Scenes.ActiveName)
            {
                yield break;
            }
        }

        _history.LastShown[campaign.id] = Time.UtcNow;
        _file.Save(_history);
        var message = Scenes.Add(InAppMessageView.Build(campaign, out var accept, out var close));
        SoundBase.Instance.PlayOpenPopUpSound();
        close.Clicked += message.Destroy;
        accept.Clicked += () =>
        {
            message.Destroy();
            var isFirst = _history.Clicked.Add(campaign.id);
            _file.Save(_history);
            _listener.OnMessageClicked(new MessageClick(campaign.clickName, Url: "", isFirst, ClosesMessage: true));
        };
    }
}
