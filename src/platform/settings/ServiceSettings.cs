namespace Kestoria.Platform;

/// <summary>A step of a stand-in that can be made to fail.</summary>
public enum ServiceFailure
{
    SignIn, CloudOpen, CloudRead, CloudWrite, CloudDelete, Consent, AdLoad, AdShow, Analytics, RemoteValues, Connectivity, Downloads,
    MapDownloads, StoreStart, Purchase, Leaderboard,
}

/// <summary>What the optional services.yaml in the data folder says; docs/services.md describes it.</summary>
public sealed class ServiceSettings
{
    internal const string FailureText = "switched to fail in services.yaml";

    public HashSet<ServiceFailure> Failures { get; } = [];

    /// <summary>Remote values as written, each with its line: only the game knows their types.</summary>
    public Dictionary<string, (string Text, long Line)> Remote { get; } = [];

    public string Account { get; set; } = "local-player";
    public bool Interstitials { get; set; } = true;
    public bool Banner { get; set; }
    public string Translations { get; set; } = "data/translations.tsv";

    /// <summary>How many days the stand-in's contest runs from the day the player joins, and whether it has been ended at once.</summary>
    public int ContestDays { get; set; } = 7;

    public bool ContestEnded { get; set; }

    public string PrivacyLink { get; set; } = "";
    public string CommunityLink { get; set; } = "";
    public string StoreLink { get; set; } = "";
    public string OtherGameLink { get; set; } = "";

    public string AdsKey { get; set; } = "";
    public string AttributionKey { get; set; } = "";
    public string PushKey { get; set; } = "";

    internal bool Fails(ServiceFailure step) => Failures.Contains(step);

    internal string? FailureOf(ServiceFailure step) => Fails(step) ? FailureText : null;
}
