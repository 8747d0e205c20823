namespace Kestoria.Game;

/// <summary>Probes the internet for the whole run. When the remote switch says so, it covers the game while offline.</summary>
public sealed class InternetConnectivity : Manager<InternetConnectivity>
{
    const float ProbeInterval = 5;

    public WorldObject overlay = null!;

    /// <summary>What the last probe found; false until the first has ended.</summary>
    public bool InterNetAvailable;

    bool canCheckConnectivity;

    public void UpateConnectivityCheckStatus(int value)
    {
        canCheckConnectivity = value == 1;
        if (!canCheckConnectivity)
            overlay.Active = false;
    }

    protected override void OnCreate()
    {
        Owner.Persist();
        overlay.Active = false;
        Probe();
    }

    void Probe() => Services.Web.Probe(isOnline => Run(Publish(isOnline)));

    IEnumerator<Wait> Publish(bool isOnline)
    {
        if (!isOnline && GameManager.instance.Exists())
            GameManager.instance.CallFireBase("NoInternet");
        InterNetAvailable = isOnline;
        overlay.Active = canCheckConnectivity && !isOnline;
        yield return Wait.RealSeconds(ProbeInterval);
        Probe();
    }
}
