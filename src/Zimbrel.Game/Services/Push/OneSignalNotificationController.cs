/*
 * Starts the push service with this component as its listener, then waits for the user record
 * before telling the service who the player is. The external id, the email and the tags follow in
 * that order, but none waits for the answer to the one before. Listener calls are logged or handed
 * to a handler, and WelcomesMessage tells the service whether a message may appear now.
 */
using Zimbrel.Platform;

namespace Zimbrel;

/// <summary>The game's side of the push-notification and in-app-message service.</summary>
public sealed partial class OneSignalNotificationController : Component, IPushListener
{
    private const string PromotionTrigger = "promotion";

    /// <summary>Only read as the service starts.</summary>
    public static bool requiresUserPrivacyConsent { get; set; }

    /// <summary>
    /// A missing user or scratch card record fails the pattern, so no message is welcome until the
    /// record is there, both first gifts are over and the first run has ended.
    /// </summary>
    bool IPushListener.WelcomesMessage =>
        UserData.UiUserInfo?.userScratchCards is { firstCoinsGift: false, firstRunGift: false }
        && MainScreenCOntroller.firstRun == FirstRunState.Ended
        && Interruption.IsWelcome;

    /// <summary>Sets the trigger that makes the service show the in-app message of that name.</summary>
    public static void SetPromotionTrigger(string name)
    {
        // The old value is removed before the new one is set, and the last log line reads the
        // trigger back to show what the service holds.
        Sdk.Push.RemoveTrigger(PromotionTrigger);
        Log.Info("we set a trigger " + name);
        Sdk.Push.AddTrigger(PromotionTrigger, name);
        Log.Info($"Trigger promotion: {PromotionTrigger} value: {Sdk.Push.GetTrigger(PromotionTrigger)}");
    }

    void IPushListener.OnNotificationReceived(string body) => Log.Info(body);

    void IPushListener.OnNotificationOpened(OpenedNotification notification) => HandleNotificationOpened(notification);

    void IPushListener.OnMessageClicked(MessageClick click) => HandlerInAppMessageClicked(click);

    void IPushListener.OnStateChanged(string subject, bool before, bool now) => Log.Info($"{subject} changed from {before} to {now}");

    protected override void OnStart()
    {
        Sdk.Push.Start(new PushSettings(AppSettings.Current.Keys.PushAppId, requiresUserPrivacyConsent), this);
        StartRoutine(IE_AfterUserRecord());
    }

    private static Routine IE_AfterUserRecord()
    {
        // SetAllUserTags reads the same record without a null check, so this wait must stay ahead
        // of it.
        yield return Wait.Until(static () => UserData.UiUserInfo is not null);
        var user = UserData.UiUserInfo!;
        Sdk.Push.SetExternalUserId(user.specialId ?? "", static results =>
        {
            Log.Info("External user id updated with results: " + Json.Write(results));
            // An answer without a "push" entry is passed over; the full results are already in the
            // log.
            if (results.TryGetValue("push", out var push))
            {
                Log.Info($"External user id updated for push with results: {push.success}");
            }
        });
        Sdk.Push.SetEmail(
            user.email,
            static () => Log.Info("Successfully set email"),
            static error => Log.Info("Encountered error setting email: " + Json.Write(error)));
        SetAllUserTags();
    }
}
