namespace Kestoria.Platform;

public enum AdKind { Interstitial, Rewarded, Banner }

public enum AdSignal { Loaded, FailedToLoad, Opened, FailedToShow, Clicked, Paid, Rewarded, Closed }

/// <summary>Something that happened to an ad. Failures carry an error, and a payment its impression.</summary>
public sealed record AdEvent(AdKind Kind, AdSignal Signal, string Error = "", AdImpression? Impression = null);
