namespace Kestoria.Game;

/// <summary>A button and the panel that it shows.</summary>
public sealed record StorePanelReference(TabButton storeBtn, WorldObject storePanel)
{
    public bool Shown
    {
        get => storePanel.Active;
        set
        {
            storeBtn.Selected = value;
            storePanel.Active = value;
        }
    }
}
