namespace Kestoria.Game;

/// <summary>Quick ways to the HUD's buttons. They press the real buttons, so they obey the tutorial just as a click does.</summary>
public sealed class HandShortcuts : Component
{
    /// <summary>Long enough for the tutorial to move its spotlight from the tools button into the panel.</summary>
    const float PatienceSeconds = 0.6f;

    static WorldObject ToolPanel => UIController.instance.toolOpenPanel;

    protected override void OnUpdate()
    {
        if (Time.IsStopped || UiInput.IsTyping || !GameController.instance.gameStarted)
            return;

        if (PlayerInput.IsLive && Input.Wheel != 0 && UIController.instance.dynamicPlaceBtnsContainer.Active)
            UiInput.PressHotkey(Input.Wheel > 0 ? Controls.RotateRight : Controls.RotateLeft);

        foreach (var (_, key) in Controls.ToolKeys)
            ReachIntoPanel(key);

        ReachIntoPanel(Controls.EmptyHands);
    }

    void ReachIntoPanel(Key key)
    {
        if (Input.WasPressed(key) && !ToolPanel.Active && UiInput.PressHotkey(Controls.Tools))
            Run(PressWhenReachable(key));
    }

    static IEnumerator<Wait> PressWhenReachable(Key key)
    {
        var deadline = Time.RealNow + PatienceSeconds;
        while (ToolPanel.Active && !UiInput.PressHotkey(key) && Time.RealNow < deadline)
            yield return Wait.Frame;
    }
}
