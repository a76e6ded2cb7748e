using System.Globalization;
using Zimbrel.Animations;
using Zimbrel.SpinGame;

namespace Zimbrel;

/// <summary>
/// Presents a prize with input locked. Coins and cash are counted into the balance, which credits the shown record;
/// anything else flies into its bonus button and raises that counter.
/// </summary>
public partial class AnimationsManager : Component
{
    public required BonusLabelsManager bonusLabelsManager;
    public required BonusButtonsManager bonusButtonsManager;
    public required IReadOnlyList<WonData> wonDataList;
    public required PrizePopup popup;

    public SlotsButtonCustomizer? slotsButtonCustomizer;

    /// <summary>The game whose button is at the bottom left.</summary>
    public ButtonSettings.ButtonType bottomButton = ButtonSettings.ButtonType.NoButton;

    public float animationSpeed = 1, labelAnimationSpeed = 1, showingWinImage = 1.5f, noWinDelay;

    protected RoutineHandle? _winAnimation;

    private int _presentation;

    /// <summary>Replaces a running presentation, whose after-action then never runs.</summary>
    /// <param name="expiredTime">Milliseconds until won spins expire.</param>
    /// <param name="grant">Taken when the prize was asked for; without one, the shown record is taken to lack it.</param>
    public void ShowWinAnimation(
        SpinType wonType, double wonAmount, double expiredTime, Action? afterWinAction, Action? onAnimationStart = null,
        bool showButtonParticleEffect = false, UserData.Grant? grant = null)
    {
        StopPresentation();
        _winAnimation = StartRoutine(WinAnimation(
            wonType, wonAmount, expiredTime, ButtonsStateInit(afterWinAction), onAnimationStart, showButtonParticleEffect,
            grant ?? UserData.Grant.OnShown()));
    }

    /// <summary>Ends the presentation without its after-action, and gives input and the bonus buttons back.</summary>
    public virtual void HideWinAnimationFast()
    {
        StopPresentation();
        Release();
    }

    protected virtual Routine WinAnimation(
        SpinType wonType, double wonAmount, double expiredTime, Action afterWinAction, Action? onAnimationStart,
        bool showButtonParticleEffect, UserData.Grant grant)
    {
        ScenesController.Instance.eventSystem.Enabled = false;
        if (wonAmount == 0 || wonType == SpinType.NoWin)
        {
            yield return Wait.Seconds(noWinDelay);
            SoundBase.Instance.PlayLoseSound();
            afterWinAction();
            yield break;
        }

        SoundBase.Instance.audio.PlayOneShot(wonType == SpinType.Coins ? SoundBase.Instance.Money_win : SoundBase.Instance.Win);
        yield return Wait.For(
            IE_ShowWonAnimation(wonType, wonAmount, expiredTime, afterWinAction, onAnimationStart, showButtonParticleEffect, grant));
    }

    protected Routine IE_ShowWonAnimation(
        SpinType wonType, double wonAmount, double expiredTime, Action afterWinAction, Action? onAnimationStart,
        bool enableButtonParticleEffect, UserData.Grant grant)
    {
        if (wonDataList.FirstOrDefault(data => data.wonType == wonType) is not { } wonData)
        {
            Log.Error($"No wonAnimation data with type:{wonType}");
            Release();
            yield break;
        }

        wonData.WonButtonRectTransform = slotsButtonCustomizer?.GetButtonByType(wonType)?.button.Object ?? wonData.WonButtonRectTransform;
        var amount = wonType == SpinType.Coins
            ? UserData.ChangeTokensTextField(wonAmount, useDots: true)
            : UserData.ChangeTokensTextField((int)wonAmount);
        wonData.wonTextLabel?.Text = string.Format(CultureInfo.InvariantCulture, wonData.wonText(), amount);

        if (wonData.counter is { } counter)
        {
            if (UserData.SpendAnimation is not null)
            {
                Log.Info("Waiting SpendAnimation End");
                yield return Wait.Until(static () => UserData.SpendAnimation is null);
            }

            counter.SetWonData(wonType == SpinType.Tokens, wonAmount, afterWinAction, labelAnimationSpeed, grant);
            counter.animationHolder.SetActive(true);
        }
        else
        {
            onAnimationStart?.Invoke();
            yield return Wait.For(IE_ShowPicture(wonData, wonAmount, expiredTime, enableButtonParticleEffect, grant));
            afterWinAction();
        }
    }

    /// <summary>Locks the bonus buttons, and gives the step that runs the caller's action and then unlocks everything.</summary>
    private Action ButtonsStateInit(Action? afterWinAction)
    {
        var presentation = _presentation;
        bonusButtonsManager.ChangeButtonsInteractableState(false);
        return () =>
        {
            if (presentation == _presentation)
            {
                afterWinAction?.Invoke();
            }

            // The action may have begun the next presentation, which now holds the locks.
            if (presentation == _presentation)
            {
                Release();
            }
        };
    }

    protected void StopPresentation()
    {
        _presentation++;
        _winAnimation?.Stop();
        popup.Hide();
    }

    private void Release()
    {
        bonusButtonsManager.ChangeButtonsInteractableState(true);
        bonusButtonsManager.ResetOverriding();
        ScenesController.Instance.eventSystem.Enabled = true;
    }
}
