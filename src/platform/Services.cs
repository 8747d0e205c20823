/*
 * Gives the game one static place to reach its outside services through interfaces, whatever
 * implements them. LocalServices sets all of the properties in its constructor. Until then the
 * interface properties are null despite their non-nullable types, so code that runs earlier would
 * fail on its first call.
 */
namespace Kestoria.Platform;

/// <summary>The outside services of the running app. Each answers exactly once, on the main loop, in a later frame.</summary>
public static class Services
{
    public static IFileStore Files { get; set; } = null!;
    public static IPreferences Preferences { get; set; } = null!;
    public static IDevice Device { get; set; } = null!;
    /// <summary>
    /// Starts with the system clock, so the time can be read even before the services are set up.
    /// </summary>
    public static TimeProvider Clock { get; set; } = TimeProvider.System;
    public static ISignIn SignIn { get; set; } = null!;
    public static ICloudSaves CloudSaves { get; set; } = null!;
    public static IAdConsent AdConsent { get; set; } = null!;
    public static IAdNetwork MaxNetwork { get; set; } = null!;
    public static IAdNetwork AdMobNetwork { get; set; } = null!;
    public static IAnalytics Analytics { get; set; } = null!;
    public static IRealtimeDatabase Database { get; set; } = null!;
    public static IRemoteValues RemoteValues { get; set; } = null!;
    public static IAttribution Attribution { get; set; } = null!;
    public static IPush Push { get; set; } = null!;
    public static IWeb Web { get; set; } = null!;
    public static IPurchases Purchases { get; set; } = null!;
    public static IMapDownloads Maps { get; set; } = null!;
}
