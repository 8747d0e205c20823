namespace Kestoria.Game;

/// <summary>One department's cards or rows, with a placeholder for when there are none.</summary>
public sealed class DepartmentList : Component
{
    public WorldObject list = null!;
    public WorldObject content = null!;
    public WorldObject placeholder = null!;

    public void ShowCount(int entries)
    {
        list.Active = entries > 0;
        placeholder.Active = entries <= 0;
    }
}
