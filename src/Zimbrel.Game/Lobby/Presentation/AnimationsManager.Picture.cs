using System.Globalization;
using Zimbrel.SpinGame;

namespace Zimbrel;

// Spins and tickets: a popup whose picture flies into the prize's bonus button.
public partial class AnimationsManager
{
    public float showButtonSpeed = 2;

    /// <summary>A burst of sparks along a button.</summary>
    protected virtual void ShowButtonParticleEffect(SceneObject buttonRect, Action? onStopAction = null) =>
        Sparkles.BurstOn(buttonRect, onStopAction);

    private Routine IE_ShowPicture(WonData wonData, double wonAmount, double expiredTime, bool enableButtonParticleEffect, UserData.Grant grant)
    {
        var (kind, button) = (wonData.wonType, wonData.WonButtonRectTransform);
        var expiry = TimeSpan.FromMilliseconds(Math.Clamp(expiredTime, 0, int.MaxValue));
        popup.Show(wonData.wonSprite, "x" + wonAmount.Text(), animationSpeed, wonData.expiredText is null || expiredTime <= 0
            ? ""
            : string.Format(CultureInfo.InvariantCulture, wonData.expiredText(), $"{expiry.Hours:00}H:{expiry.Minutes:00}M"));
        bonusButtonsManager.ResetOverriding();

        // A lobby tile is large enough to hide the prize, so it is lifted only for the flight.
        wonData.wonButtonCanvas?.OverrideSorting = !StateTracker.InLobby;
        try
        {
            yield return Wait.Seconds(popup.Length - 0.5f);
            popup.Celebrate(turning: kind is SpinType.FreeSpinOnSpinner or SpinType.FreeReelDealSpin);
            if (button is not null && Scenes.ActiveName == StateTracker.SlotsSceneName && SlotWinButton.GetButtonType(kind) == bottomButton)
            {
                StartRoutine(ShowBottomButton(button));
            }

            if (button is not null && enableButtonParticleEffect)
            {
                ShowButtonParticleEffect(button);
            }

            yield return Wait.Seconds(showingWinImage);
            wonData.wonButtonCanvas?.OverrideSorting = true;
            popup.FlyTo(button, animationSpeed);
            yield return Wait.Seconds(popup.Length - 0.4f);
            bonusLabelsManager.Add(SlotWinButton.GetButtonType(kind), (int)wonAmount, grant);
            yield return Wait.Seconds(0.4);
        }
        finally
        {
            wonData.wonButtonCanvas?.OverrideSorting = false;
        }
    }

    /// <summary>Lifts the slot machine's bottom button by its own height while it waits for the picture.</summary>
    private Routine ShowBottomButton(SceneObject button)
    {
        // Its pivot is moved instead of its position, so that two lifts at once cannot leave it out of place.
        void Lift(float share) => button.Pivot = button.Pivot with { Y = 0.5f - share };

        yield return Wait.For(Tween.Over(1 / showButtonSpeed, Lift));
        yield return Wait.Until(() => !popup.IsCelebrating);
        yield return Wait.RealSeconds(bottomButton == ButtonSettings.ButtonType.Raffle ? 1.5 : 0);
        yield return Wait.For(Tween.Over(1 / showButtonSpeed, progress => Lift(1 - progress)));
    }
}
