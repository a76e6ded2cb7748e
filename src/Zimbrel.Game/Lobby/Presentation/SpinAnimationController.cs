using Zimbrel.Animations;

namespace Zimbrel.SpinGame;

/// <summary>The counting popup: at its clip's counting moment the win flies into the balance, and is credited when it has landed.</summary>
public sealed class SpinAnimationController : Component
{
    public required SceneObject animationHolder, destinationRect;
    public required CoinsAwardAnimation coinsAnimation;
    public required Label wonLabel, destinationLabel;
    public required Clip _animation;

    /// <summary>This popup's balance has a widget of its own, which is never flipped.</summary>
    public bool IsCoin;

    public float actionDelay = 0.2f;

    private PendingWin? _pending;
    private RoutineHandle? _hiding;

    /// <summary>Stores a win for the next count; the caller then activates <see cref="animationHolder"/>.</summary>
    /// <param name="grant">Taken when the prize was asked for; without one, the shown record is taken to lack it.</param>
    public void SetWonData(bool inCoin, double amount, Action? onEndAction, float animationSpeed = 1, UserData.Grant? grant = null)
    {
        // The last win's popup may still be up, or not even counted yet.
        _hiding?.Stop();
        animationHolder.SetActive(false);
        _pending?.Credit();
        _pending = new PendingWin(inCoin, inCoin ? Math.Truncate(amount) : amount, onEndAction, grant ?? UserData.Grant.OnShown());
        _animation.Speed = animationSpeed;
    }

    public void CountMoney()
    {
        if (_pending is not { } win)
        {
            return;
        }

        // Before the first record of a session has come there is no figure to count from; the win still flies, and its
        // end still gives input back.
        _pending = null;
        var user = UserData.UiUserInfo;
        var flight = new Flight(win.Amount, win.InCoin, wonLabel.Object, destinationRect, destinationLabel)
        {
            ResultBalance = user is null ? null : UserData.AddCash(win.InCoin ? user.tokens : user.balance, win.Amount),
            LeavesLabel = !win.Grant.IsOwed,
            NeedRotation = !IsCoin && Scenes.ActiveName is not (StateTracker.LobbySceneName or StateTracker.ReelDealSceneName),
            OnEnd = () =>
            {
                win.Credit();
                win.OnEnd?.Invoke();
            },
        };
        SequenceHelper.Instance.InvokeEnumerator(coinsAnimation.RunAnimation(flight));
    }

    public void HidePop() => _hiding = SequenceHelper.Instance.After(actionDelay + 0.6f, () => animationHolder.SetActive(false));

    private sealed record PendingWin(bool InCoin, double Amount, Action? OnEnd, UserData.Grant Grant)
    {
        /// <summary>With no record shown, the books are those of a record asked for now, after the prize's answer.</summary>
        public void Credit()
        {
            if (UserData.UiUserInfo is null)
            {
                if (Tokens.isUserLogIn)
                {
                    MainApi.FetchFromNow(null);
                }

                return;
            }

            Grant.Land(Add);
        }

        private void Add(UserInfo user)
        {
            if (InCoin)
            {
                UserData.EarnSmth((int)Amount);
            }
            else
            {
                UserData.EarnSmth(Amount);
            }
        }
    }
}
