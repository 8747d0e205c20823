namespace Kestoria.Game;

/// <summary>Offers an update when the remote values name a later version, and insists when they require one.</summary>
public sealed class Checkforupdate : Manager<Checkforupdate>
{
    const string BuiltInMessage = "A new version of Kestoria is available.";

    public WorldObject updateRequiredPanel = null!;
    public WorldObject laterButton = null!;
    public Label updateText = null!;
    public string storeUrl = "";

    /// <summary>-1, 0 or 1 as A is lower than, equal to or higher than B; null when a part that would decide is not a number.</summary>
    public static int? CompareVersions(string versionA, string versionB)
    {
        var (a, b) = (versionA.Split('.'), versionB.Split('.'));
        for (var i = 0; i < Math.Max(a.Length, b.Length); i++)
        {
            if (!int.TryParse(a.ElementAtOrDefault(i) ?? "0", out var left) || !int.TryParse(b.ElementAtOrDefault(i) ?? "0", out var right))
                return null;
            if (left != right)
                return left.CompareTo(right);
        }

        return 0;
    }

    public void OnUpdateClick() => Services.Web.OpenInBrowser(storeUrl);

    public void hideOptionalUpdatePanel() => updateRequiredPanel.Active = false;

    protected override void OnStart() => Run(Check());

    /// <summary>Runs once for each menu scene, as soon as the versions are known.</summary>
    IEnumerator<Wait> Check()
    {
        var game = GameManager.instance;
        yield return Wait.Until(() => !string.IsNullOrEmpty(game.requiredVersion) && !string.IsNullOrEmpty(game.latestVersion));

        var currentVersion = Services.Device.AppVersion;
        var toRequired = CompareVersions(currentVersion, game.requiredVersion!);
        if (toRequired < 0)
            Show(isForced: true);
        else if (toRequired is not null && CompareVersions(currentVersion, game.latestVersion!) < 0)
            Show(isForced: false);
    }

    void Show(bool isForced)
    {
        updateRequiredPanel.Active = true;
        laterButton.Active = !isForced;
        var message = GameManager.instance.updatePanelTextString;
        updateText.Localize(message is Remoteconfig.Unset or "" ? BuiltInMessage : message);
        Log.Info(isForced ? "must update" : "not not  update");
    }
}
