/*
 * Reports milestones to the attribution SDK by tokens looked up in the settings. Each public
 * Track_ method just calls Track, which receives that method's name through CallerMemberName and
 * uses the part after the prefix as the key. The method names are thus tied to the settings:
 * renaming one means renaming its key as well. Separately, a routine begun in OnStart waits for
 * the push token and then starts the SDK.
 */
using System.Runtime.CompilerServices;
using Zimbrel.Platform;

namespace Zimbrel;

/// <summary>Starts the attribution service once the push token is known, and reports the app's milestones to it.</summary>
public sealed class AdjustEventController : Singleton<AdjustEventController>
{
    public bool started { get; private set; }

    /// <summary>Tracks the event of a listed amount of dollars, or of one above 20; any other tracks nothing.</summary>
    public void setEarnedMoney(double money)
    {
        // 7 picks its own method, 7.5 picks none and 20.5 the one for over 20. A method is picked,
        // rather than Track called here, because Track would then receive the name setEarnedMoney.
        Action? track = money switch
        {
            3 => Track_cash_earned_3,
            5 => Track_cash_earned_5,
            7 => Track_cash_earned_7,
            10 => Track_cash_earned_10,
            20 => Track_cash_earned_20,
            > 20 => Track_cash_earned_over_20,
            _ => null,
        };
        track?.Invoke();
    }

    public void Track_login() => Track();

    public void Track_Finish_OnBoard() => Track();

    public void Track_scratch_played() => Track();

    public void Track_slots_played() => Track();

    public void Track_GamePlayed() => Track();

    public void Track_raffle_played() => Track();

    public void Track_raffle_ticket_purchased() => Track();

    public void Track_raffle_won() => Track();

    public void Track_cash_won() => Track();

    public void Track_leaderboard_won() => Track();

    public void Track_cash_earned_3() => Track();

    public void Track_cash_earned_5() => Track();

    public void Track_cash_earned_7() => Track();

    public void Track_cash_earned_10() => Track();

    public void Track_cash_earned_20() => Track();

    public void Track_cash_earned_over_20() => Track();

    public void Track_ad_watched() => Track();

    public void Track_InterstitialWatched() => Track();

    public void Track_VideoWatched() => Track();

    public void Track_cash_out() => Track();

    public void Track_reward_redeemed() => Track();

    public void Track_Rate_Us_3() => Track();

    public void Track_Rate_Us_4() => Track();

    protected override void OnStart() => StartRoutine(IE_Start());

    /// <summary>The settings list each event's token under the name of its method, less the prefix.</summary>
    private static void Track([CallerMemberName] string method = "")
    {
        // Cutting six characters turns Track_raffle_won into raffle_won; a caller's name shorter
        // than that would make the range throw. A key without a token is only logged.
        if (AppSettings.Current.Keys.AttributionEvents.TryGetValue(method["Track_".Length..], out var token))
        {
            Sdk.Attribution.Track(token);
        }
        else
        {
            Log.Error($"The settings have no attribution token for {method}");
        }
    }

    private Routine IE_Start()
    {
        // The use of the token with a null-forgiving mark below relies on this wait.
        yield return Wait.Until(Tokens.HasPushToken);
        var keys = AppSettings.Current.Keys;
        Sdk.Attribution.Start(keys.AttributionAppToken, keys.AttributionSecret, Tokens._firebaseToken!);
        started = true;
    }
}
