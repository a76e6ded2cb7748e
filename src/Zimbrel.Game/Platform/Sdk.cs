/*
 * Gives the game static access to its outside services through one bundle that a host supplies.
 * Connect stores the bundle, and each property of Sdk looks its service up there on every read, so
 * Connect must run before the first of them is used.
 */
namespace Zimbrel.Platform;

/// <summary>The outside services that a host supplies. They all call back later, on the main thread.</summary>
public sealed record PlatformServices(
    IDevice Device,
    IAnalytics Analytics,
    IRemoteConfig RemoteConfig,
    IMessaging Messaging,
    IAttribution Attribution,
    IPushService Push,
    ISocialLogin Social,
    IOfferwall Offerwall,
    ILinks Links,
    ILocation Location,
    IAdMediation Ads,
    IAdQuality AdQuality);

/// <summary>The game's way to the outside services.</summary>
public static class Sdk
{
    /// <summary>
    /// Null until Connect runs, although the type says otherwise; a property read before then
    /// throws a NullReferenceException.
    /// </summary>
    private static PlatformServices s_services = null!;

    public static IDevice Device => s_services.Device;

    public static IAnalytics Analytics => s_services.Analytics;

    public static IRemoteConfig RemoteConfig => s_services.RemoteConfig;

    public static IMessaging Messaging => s_services.Messaging;

    public static IAttribution Attribution => s_services.Attribution;

    public static IPushService Push => s_services.Push;

    public static ISocialLogin Social => s_services.Social;

    public static IOfferwall Offerwall => s_services.Offerwall;

    public static ILinks Links => s_services.Links;

    public static ILocation Location => s_services.Location;

    public static IAdMediation Ads => s_services.Ads;

    public static IAdQuality AdQuality => s_services.AdQuality;

    /// <summary>
    /// Swaps the whole bundle at once; a service reference that a caller kept from before still
    /// points to the old one.
    /// </summary>
    internal static void Connect(PlatformServices services) => s_services = services;
}
