namespace Kestoria.Platform;

/// <summary>Which stand-in ad is on screen. The ad card draws this and closes it.</summary>
public sealed class AdStage
{
    public const float RewardSeconds = 3;

    Action<bool>? closed;

    /// <summary>The full-screen ad being shown, if any.</summary>
    public AdKind? Showing { get; private set; }

    public bool BannerShowing { get; internal set; }

    /// <summary>Real seconds until closing the ad earns its reward.</summary>
    public float SecondsLeft { get; private set; }

    public void Close()
    {
        var report = closed;
        var earned = Showing == AdKind.Rewarded && SecondsLeft <= 0;
        closed = null;
        Showing = null;
        report?.Invoke(earned);
    }

    internal void Open(AdKind kind, Action<bool> onClosed)
    {
        Showing = kind;
        SecondsLeft = kind == AdKind.Rewarded ? RewardSeconds : 0;
        closed = onClosed;
    }

    internal void Advance(float seconds) => SecondsLeft = Math.Max(0, SecondsLeft - seconds);
}
