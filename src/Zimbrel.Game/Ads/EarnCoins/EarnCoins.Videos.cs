namespace Zimbrel;

// The three videos: their list, and the countdown to the next set.
public sealed partial class EarnCoins
{
    public const string RewardsApi = "/api/users/earn/coins";

    private ProgressiveRewardObject? userProgress;

    /// <summary>What each video pays, by the last list; empty when that could not be had.</summary>
    public static List<int> Rewards { get; private set; } = [];

    public void Reload() => StartRoutine(IE_GetReward());

    /// <summary>Fetches the list. It goes round the request layer: a failure is only logged, and the next showing asks again.</summary>
    public Routine IE_GetReward()
    {
        userProgress = null;
        yield return Wait.Until(static () => UserData.UiUserInfo is not null);
        using var request = new WebRequest("GET", ServerUrl + RewardsApi)
        {
            Headers =
            {
                [Authorization] = Bearer,
                ["Content-Type"] = "application/json",
                ["Experiment-Id"] = Tokens.experiment_id,
                ["Experiment-Id2"] = Tokens.experiment_id2,
            },
        };
        yield return Wait.For(request.Send());

        Rewards = [];
        Log.Info(request.Text);
        if (!request.Succeeded
            || Json.TryParseAnswer<ProgressiveRewardObject>(request.Text) is not { } progress || progress.rewards?.Contains(null!) == true)
        {
            Log.Error("Error " + (request.Succeeded ? "The list of rewards could not be read" : request.Error));
            yield break;
        }

        // A list without rewards fills no amounts, and the rows keep what they showed.
        userProgress = progress;
        countdown.Restart(progress.timeToNextReward);
        foreach (var (item, reward) in items.Zip(progress.rewards ?? []))
        {
            (item.isUsedByUser, item.prize) = (reward.rewardUsed, reward.wonAmount);
            Rewards.Add(reward.wonAmount);
        }

        ShowRows();
        yield return Wait.Seconds(6);
        LeaderBoardController.Instance.CreateLeaderBoard();
    }

    /// <summary>Marks the reward of a row, counted from 1, as taken.</summary>
    public Routine PauseBeforeGetReward(int number)
    {
        items[number - 1].isUsedByUser = true;
        ShowRows();
        yield return Wait.Seconds(4);
        LeaderBoardController.Instance.CreateLeaderBoard();
    }

    private void ShowRows()
    {
        var firstItem = items.Find(static item => !item.isUsedByUser);
        items.ForEach(item => item.Init(isNext: item == firstItem));
    }

    private void ShowTime(TimeSpan left) => timerLabel.Text = $"{left.Hours.Text()}  h {left.Minutes.Text()}  m";
}
