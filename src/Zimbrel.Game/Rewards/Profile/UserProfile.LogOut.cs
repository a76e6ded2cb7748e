using Zimbrel.Platform;

namespace Zimbrel;

// Logging out.
public sealed partial class UserProfile
{
    private const float ReloadDelay = 3;

    public required Func<LogOutPop> logOutTemplate;

    /// <summary>The parent of the log-out question.</summary>
    public required SceneObject mainObject;

    /// <summary>Covers the lobby for as long as it has no player.</summary>
    public required SceneObject loggingOutOverlay;

    public void LogOut()
    {
        var question = logOutTemplate();
        mainObject.Add(question.Object);
        question.cancel.Clicked += question.Object.Destroy;
        question.logOut.Clicked += () =>
        {
            question.Object.Hidden().Destroy();
            FirebaseEventController.Instance.action("more", "LogOut");
            SequenceHelper.Instance.InvokeEnumerator(IE_LogOut());
        };
    }

    private Routine IE_LogOut()
    {
        loggingOutOverlay.SetActive(true);
        // A reloaded session may not have its record yet; the player still leaves, and the event tells what is known.
        var user = UserData.UiUserInfo;
        FirebaseEventController.Instance.logOut(PlayerPrefsHolder.GetInt(PlayerPrefsHolder.DaysInGame), user?.tokens, user?.balance);

        LoginVariants.ResetLoginPrefs();
        Tokens.ResetTokens();
        EndSession();
        UserData.Forget();
        ScratchCardsListHolder.scratchCardsListHolder.Clear();
        ClearDefaultHeaders();
        Sdk.Social.LogOut();
        ScenesController.Instance.userImageHolder.Sprite = null;
        ExceptionsSystem.Instance.ClearLostRequests();
        Log.Info($"user iis log out {LoginVariants.GuestLogin}  {LoginVariants.FbLogin}");

        yield return Wait.Seconds(ReloadDelay);

        // What the lobby asked for behind the overlay is the old session's too; the next account must not send it.
        EndSession();
        Scenes.Load(StateTracker.SplashSceneName);
    }
}
