namespace Kestoria.Game;

/// <summary>The frame of the computer screen: its tabs, of which one is shown.</summary>
public sealed class ComputerScreen : Component
{
    public Dictionary<ComputerTab, StorePanelReference> pcTabs = [];
    public Button closeButton = null!;

    public ComputerTab? CurrentTab { get; private set; }

    public void Show(ComputerTab tab)
    {
        CurrentTab = tab;
        foreach (var (id, page) in pcTabs)
            page.Shown = id == tab;
    }
}
