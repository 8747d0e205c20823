namespace Kestoria.Game;

/// <summary>A developer's aid: A and S switch the sky between its day and night looks, and D lowers the test panel from the top.</summary>
public sealed class EnvTesting : Component
{
    /// <summary>How far D lowers the panel's top edge.</summary>
    const float PanelDrop = 80;

    public UiRect testPanel = null!;
    public Atmosphere atmosphere = null!;

    /// <summary>The sky's darkness in each look: the engine's sky is one reading of it.</summary>
    public float daySkybox;
    public float nightSkybox = 1;

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.A))
            atmosphere.Night = daySkybox;
        if (Input.WasPressed(Key.S))
            atmosphere.Night = nightSkybox;

        // The panel's upper right corner goes to its anchor's, then 80 lower.
        if (Input.WasPressed(Key.D))
            testPanel.Margin = testPanel.Margin with { Right = 0, Top = PanelDrop };
    }
}

/// <summary>A developer's aid: Space sends its agent to wherever the target stands now.</summary>
public sealed class TestAgent : Component
{
    public WorldObject target = null!;
    public NavAgent agent = null!;

    protected override void OnStart() => agent = Owner.Require<NavAgent>();

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Space))
            agent.SetDestination(target.Position);
    }
}

/// <summary>A developer's aid: A, S and D put the cut-out over places 0 to 2 with picture 0, and F over place 3 with picture 1.</summary>
public sealed class Testing : Component
{
    public float moveSpeed;
    public float rotationSpeed;
    public UiRect[] positions = [];
    public Picture[] hallowImgs = [];
    public UiRect cutOutImg = null!;
    public UiRect cutOutParent = null!;

    /// <summary>For a button of the test screen.</summary>
    public void BtnPressed(string text) => Log.Info(text);

    protected override void OnUpdate()
    {
        foreach (var (key, place) in (ReadOnlySpan<(Key, int)>)[(Key.A, 0), (Key.S, 1), (Key.D, 2)])
        {
            if (Input.WasPressed(key))
                MoveCutOutToTarget(positions[place], 0);
        }
        if (Input.WasPressed(Key.F))
            MoveCutOutToTarget(positions[3], 1);
    }

    /// <summary>
    /// Takes the target's place and size, then goes back under its own parent as the first child, beneath its siblings. The places'
    /// parent and the cut-out's cover the same screen, so a place copied from one is the same place in the other.
    /// </summary>
    void MoveCutOutToTarget(UiRect target, int picture)
    {
        var cutOut = cutOutImg;
        cutOut.Owner.SetParent(target.Owner.Parent, keepWorldPose: false);
        (cutOut.Pivot, cutOut.AnchorMin, cutOut.AnchorMax) = (target.Pivot, target.AnchorMin, target.AnchorMax);
        (cutOut.Size, cutOut.Position) = (target.Size, target.Position);
        cutOut.Owner.Require<Image>().Picture = hallowImgs[picture];
        cutOut.Scale = target.Scale;
        cutOut.Owner.SetParent(cutOutParent.Owner, keepWorldPose: false);
        cutOut.Owner.SiblingIndex = 0;
    }
}

/// <summary>A developer's aid: F1 goes back to the menu.</summary>
public sealed class BuildManager : Component
{
    /// <summary>Only a web build would have them.</summary>
    public WorldObject? WebGLCanvas, WarningPanel;

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.F1))
            Scenes.Load(SceneIds.Menu);
    }
}

public sealed class StringIntPair
{
    public string key = "";
    public int value;
}

/// <summary>A developer's aid: builds a map from its pairs, the first of a key winning, and reports the value of "exampleKey".</summary>
public sealed class DictionaryExample : Component
{
    public List<StringIntPair> pairsList = [];
    public Dictionary<string, int> dictionary = [];

    protected override void OnStart() => InitializeDictionary();

    void InitializeDictionary()
    {
        dictionary.Clear();
        foreach (var pair in pairsList)
            dictionary.TryAdd(pair.key, pair.value);
        if (dictionary.TryGetValue("exampleKey", out var value))
            Log.Error($"Value for 'exampleKey': {value}");
    }
}
