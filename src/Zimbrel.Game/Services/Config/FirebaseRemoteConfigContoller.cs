/*
 * IE_Start waits until checkAndFixDependenciesDone is set, applies the values kept from an earlier
 * fetch, so that Config is filled before the service answers, and then fetches.
 * SetConfigFromFireBaseData alone replaces Config: RemoteConfigKeys writes each value into a blank
 * record and into Authored, and GettingDataFromScrObj chooses between the two. The fetch callback
 * runs the same path again, and an exception in the fetch steps queues IE_Start for another run.
 */
using Zimbrel.Platform;

namespace Zimbrel;

/// <summary>Applies the cached remote configuration, fetches a fresh one and applies that.</summary>
public sealed class FirebaseRemoteConfigContoller : Singleton<FirebaseRemoteConfigContoller>
{
    private const string FirstOpenKey = "FirstAppOpen";

    public required RemoteConfigScrObj RemoteConfigData;
    public bool checkAndFixDependenciesDone;

    private float timeStartApp;
    private bool needFetch;

    /// <summary>The effective configuration: null until the first apply, and replaced by each.</summary>
    public DefaultConfigClass? Config { get; private set; }

    public DefaultConfigClass Authored => RemoteConfigData.defaultConfigClass;

    public void SetConfigFromFireBaseData()
    {
        var delivered = new DefaultConfigClass();
        foreach (var (key, text) in Sdk.RemoteConfig.Values)
        {
            RemoteConfigKeys.Apply(key, text, delivered, Authored);
        }

        if (Sdk.RemoteConfig.Values.Count == 0)
        {
            Log.Info("fireBase config is empty");
        }

        Config = GettingDataFromScrObj(delivered);
        AdController.Instance.Init();
        RemoteConfigMenuConfigurator.SetupMenuAction?.Invoke();
    }

    protected override void OnStart() => StartRoutine(IE_Start());

    /// <summary>Two values only ever come from the service; the rest fall back to the authored record.</summary>
    private DefaultConfigClass GettingDataFromScrObj(DefaultConfigClass delivered)
    {
        // With a non-zero authored timeout, Config is a copy of Authored, which already holds the
        // delivered values. The two members below come from the blank record instead, so an
        // ad_reload_check that was not delivered is false whatever was authored.
        if (Authored.remote_config_initial_loading_timeout_seconds != 0)
        {
            return Authored with
            {
                offerwallPromotionSchedule = delivered.offerwallPromotionSchedule,
                ad_reload_check = delivered.ad_reload_check,
            };
        }

        needFetch = true;
        return delivered;
    }

    private Routine IE_Start()
    {
        yield return Wait.Until(() => checkAndFixDependenciesDone);
        if (Preferences.GetInt(FirstOpenKey) == 0)
        {
            // Stored before the event is sent, so a later run of IE_Start does not report a first
            // open again.
            Preferences.Set(FirstOpenKey, 1);
            FirebaseEventController.Instance.FirstOpen();
            Log.Info("we set first app open event");
        }

        Log.Info("FireBase Remote Config Start");
        timeStartApp = Time.SinceSceneLoad;
        Sdk.RemoteConfig.ActivateFetched();
        SetConfigFromFireBaseData();
        needFetch = true;
        Fetching();
    }

    /// <summary>
    /// Two guards are needed: the outer one covers only the call to Fetch, and the callback may run
    /// after that try block has been left.
    /// </summary>
    private void Fetching() => OrStartOverLater(() => Sdk.RemoteConfig.Fetch(() => OrStartOverLater(() =>
    {
        FetchComplete();
        if (needFetch || Time.SinceSceneLoad - timeStartApp <= Config!.remote_config_initial_loading_timeout_seconds)
        {
            Sdk.RemoteConfig.ActivateFetched();
        }

        SetConfigFromFireBaseData();
        needFetch = false;
    })));

    private void FetchComplete()
    {
        Log.Info("Fetch completed successfully!");
        // This applies what is active before the new values are activated; the caller applies once
        // more afterwards to pick those up.
        SetConfigFromFireBaseData();
        if (Sdk.RemoteConfig.LastFetchStatus == FetchStatus.Success)
        {
            Sdk.RemoteConfig.ActivateFetched();
        }
    }

    private void OrStartOverLater(Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            ExceptionsSystem.Instance.TryAddEnumeratorToList(IE_Start());
        }
    }
}
