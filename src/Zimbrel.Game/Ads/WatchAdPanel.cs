using Zimbrel.Scratch;

namespace Zimbrel;

/// <summary>The continuations by which a game goes on after an ad, and the panel that some screens show in an ad's place.</summary>
public sealed partial class WatchAdPanel : Component
{
    public required Button button;

    /// <summary>The word of the game that was entered last.</summary>
    public static string Type { get; set; } = "";

    /// <summary>Closes the scratch schedule's step and asks for the next card.</summary>
    public static void ScratchAvailable()
    {
        UserData.ServerUserInfo?.userScratchCards?.cardsAvailable = true;
        AdController.Instance.ScratchAd.UpdateAdState();
        ScratchEvents.GetCardAction?.Invoke();
    }

    protected override void OnStart()
    {
        SoundBase.Instance.PlayOpenPopUpSound();
        FirebaseEventController.Instance.Ad_Video_Button_Show("Unlock Game", 0);
        button.Clicked += () =>
        {
            SoundBase.Instance.PlayClickSound();
            SetActive(false);
            switch (Scenes.ActiveName)
            {
                case StateTracker.LobbySceneName: FirebaseEventController.Instance.Ad_Video_Button_Show("Unlock Game", 0); break;
                case StateTracker.ScratchSceneName: ScratchAvailable(); break;
                case StateTracker.SlotsSceneName:
                    IronSourceButton.AdClicked = true;
                    SlotsAvailable();
                    break;
            }
        };
    }
}
