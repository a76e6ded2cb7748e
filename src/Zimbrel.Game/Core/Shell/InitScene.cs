/*
 * Builds the boot scene as one group whose order is the order of start-up. A Singleton sets its
 * Instance when it is enabled, so a service that needs another at that moment has to stand after
 * it.
 */
using Zimbrel.EventLogging;
using Zimbrel.Helpers;
using Zimbrel.Translation;

namespace Zimbrel;

/// <summary>The boot scene: the persistent root with every app-wide service, enabled in the order listed.</summary>
public static class InitScene
{
    /// <summary>
    /// ModeController comes first, so the request layer has its environment before MainApi and the
    /// login view start. InitSceneController comes last, and needs a holder of its own because it
    /// destroys its object once the lobby has loaded. DontDestroyObject on the root keeps the rest
    /// through scene loads.
    /// </summary>
    public static SceneObject Build() => Group(
        Holder(new ModeController()),
        Holder(new SequenceHelper()),
        SoundBank.Build(),
        Holder(new TranslationManager { dictionaries = [.. Enum.GetValues<Language>().Select(TranslationDictionary.Load)] }),
        Holder(new FirebaseEventController()),
        Holder(new AdjustEventController()),
        MessagePopupView.Build(),
        LoadingView.Build(),
        Holder(new PaytableManager()),
        Holder(new StateTracker()),
        Holder(new MainApi()),
        Holder(new OnLoginActionsController()),
        Holder(new EventLogger()),
        Holder(new FirebaseRemoteConfigContoller { RemoteConfigData = RemoteConfigScrObj.Load() }),
        Holder(new Notifications()),
        Holder(new OneSignalNotificationController(), new SendTimeTags()),
        Holder(new TipsManager { tipTemplate = TipView.Build }),
        Holder(new ScratchCardsListHolder()),
        Holder(new AdController()),
        Holder(new MaxADSController()),
        Holder(new FyberOWController()),
        LeaderBoardView.Build(),
        ConsentView.Build(),
        LoginView.Build(),
        EmailAccountView.Build(),
        Holder(new CountryChecker()),
        DebugView.Build(),
        Holder(new InitSceneController())).With(new DontDestroyObject());
}
