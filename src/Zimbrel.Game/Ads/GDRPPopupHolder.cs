/*
 * Shows the consent popup unless an earlier agreement is stored, and passes a new agreement to the
 * ads SDK, the event log and the preferences.
 */
using Zimbrel.EventLogging;
using Zimbrel.Platform;

namespace Zimbrel;

/// <summary>Asks for consent to personalised ads, at every start until it is given.</summary>
public sealed class GDRPPopupHolder : Singleton<GDRPPopupHolder>
{
    public required SceneObject popup;

    /// <summary>
    /// True under this key means that the player has agreed.
    /// </summary>
    public static bool WasAccepted => PlayerPrefsHolder.GetBool(PlayerPrefsHolder.IsDoNotForSell);

    public void ShowPopup()
    {
        if (WasAccepted)
        {
            Log.Info("GDRP showed in prev. PlayerPrefs Data");
            return;
        }

        FirebaseEventController.Instance.GDPR_PopupShow();
        popup.SetActive(true);
    }

    /// <summary>
    /// Stores nothing, so after a plain dismissal ShowPopup asks again.
    /// </summary>
    public void HidePopup() => popup.SetActive(false);

    public void OkButtonAction()
    {
        Sdk.Ads.HasUserConsent = true;
        EventLogger.Instance.LogEvent(bg_event_type.gdpr_consent);
        HidePopup();
        PlayerPrefsHolder.Set(PlayerPrefsHolder.IsDoNotForSell, true);
    }
}
