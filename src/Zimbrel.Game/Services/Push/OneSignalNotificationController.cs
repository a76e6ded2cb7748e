using Zimbrel.Platform;

namespace Zimbrel;

/// <summary>The game's side of the push-notification and in-app-message service.</summary>
public sealed partial class OneSignalNotificationController : Component
{
    private const string PromotionTrigger = "promotion";

    /// <summary>Sets the trigger that makes the service show the in-app message of that name.</summary>
    public static void SetPromotionTrigger(string name)
    {
        Sdk.Push.RemoveTrigger(PromotionTrigger);
        Log.Info("we set a trigger " + name);
        Sdk.Push.AddTrigger(PromotionTrigger, name);
        Log.Info($"Trigger promotion: {PromotionTrigger} value: {Sdk.Push.GetTrigger(PromotionTrigger)}");
    }

    protected override void OnStart() => StartRoutine(IE_AfterUserRecord());

    private static Routine IE_AfterUserRecord()
    {
        yield return Wait.Until(static () => UserData.UiUserInfo is not null);
        SetAllUserTags();
    }
}
