namespace Kestoria.Content;

/// <summary>Whether a panel is up on any of some of the HUD's layers, on each of which every child is one panel.</summary>
static class OpenPanels
{
    public static bool AnyOn(WorldObject[] layers)
    {
        foreach (var layer in layers)
        {
            for (var i = 0; i < layer.ChildCount; i++)
            {
                if (layer.Child(i).Active)
                    return true;
            }
        }
        return false;
    }
}
