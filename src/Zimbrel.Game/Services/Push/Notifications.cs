using Zimbrel.Platform;

namespace Zimbrel;

/// <summary>Starts the analytics provider, which releases the remote configuration and delivers the push token.</summary>
public sealed class Notifications : Component
{
    protected override void OnStart() => Sdk.Messaging.CheckDependencies(status =>
    {
        if (status == DependencyStatus.Available)
        {
            StartProvider();
        }
        else
        {
            // Without the provider no login can follow, so the player is told whatever the reason.
            Log.Error($"The analytics provider cannot start: {status}");
            After(2, static () =>
            {
                var loading = ScenesController.Instance.loading;
                loading.SetActive(true);
                loading.exeption.SetActive(true);
            });
        }
    });

    private static void StartProvider()
    {
        Sdk.Messaging.TokenReceived += static token => Tokens._firebaseToken = token;
        Sdk.Messaging.Start();
        FirebaseRemoteConfigContoller.Instance.checkAndFixDependenciesDone = true;
        if (Sdk.Messaging.SignedInUserId is { } user && user != Sdk.Device.UniqueId)
        {
            Sdk.Messaging.DeleteSignedInUser(static () => Sdk.Analytics.SetUserId(Sdk.Device.UniqueId));
        }
    }
}
