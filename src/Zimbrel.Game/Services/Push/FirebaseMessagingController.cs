using Zimbrel.Platform;

namespace Zimbrel;

public static class FirebaseMessagingController
{
    /// <summary>Keeps the device subscribed to one push topic for each preference key.</summary>
    public static void Subscribe(string key, string value)
    {
        var stored = Preferences.GetString(key);
        if (stored == value)
        {
            return;
        }

        if (stored != "")
        {
            Sdk.Messaging.Unsubscribe(stored);
        }

        Sdk.Messaging.Subscribe(value);
        Preferences.Set(key, value);
    }
}
