namespace Kestoria.Game;

/// <summary>Covers the game while it loads, with a caption, a picture and a tip that carries on from one launch to the next.</summary>
public sealed class LoadingScreen : Manager<LoadingScreen>
{
    public const string TipHeading = "<color=#FFAE00>TIPS:</color> ";

    public WorldObject loadingPanel = null!;
    public Image loadingPicture = null!;
    public Label loadingIns = null!;
    public Label loadingTips = null!;
    public IReadOnlyList<Picture> loadingImages = [];
    public IReadOnlyList<string> gameTips = [];
    public float maximumTipsTime = 10;

    bool isAskedFor;
    int covers;
    float tipsTimer;

    public bool IsShown => isAskedFor || covers > 0;

    int tipsCounter
    {
        get => Services.Preferences.GetInt(PreferenceKeys.TipsCount) is var stored and >= 0 && stored < gameTips.Count ? stored : 0;
        set => Services.Preferences.SetInt(PreferenceKeys.TipsCount, value % gameTips.Count);
    }

    public void Set(bool show, Phrase caption)
    {
        isAskedFor = show;
        if (show)
            loadingIns.Localize(caption);
        Refresh();
    }

    /// <summary>Keeps the screen up for as long as the work runs, without taking it from a load that needs it for longer.</summary>
    public IEnumerator<Wait> Cover(string caption, IEnumerator<Wait> work)
    {
        covers++;
        loadingIns.Localize(caption);
        Refresh();
        try
        {
            yield return Wait.For(work);
        }
        finally
        {
            covers--;
            Refresh();
        }
    }

    protected override void OnCreate()
    {
        Owner.Persist();
        loadingPanel.Active = false;
    }

    protected override void OnUpdate()
    {
        if (!IsShown)
            return;

        tipsTimer += Time.Delta;
        if (tipsTimer < maximumTipsTime)
            return;

        tipsTimer = 0;
        tipsCounter++;
        ShowTip();
    }

    void Refresh()
    {
        // Captions change within frames of each other, and a new picture with each would strobe.
        if (IsShown && !loadingPanel.Active)
        {
            loadingPicture.Picture = Rng.Pick(loadingImages);
            ShowTip();
        }

        loadingPanel.Active = IsShown;
    }

    void ShowTip() => loadingTips.Localize(TipHeading + gameTips[tipsCounter]);
}
