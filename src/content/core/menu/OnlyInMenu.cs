namespace Kestoria.Content;

/// <summary>Keeps a part of a lasting screen out of the game scene.</summary>
sealed class OnlyInMenu : Component
{
    public WorldObject part = null!;

    protected override void OnUpdate() => part.Active = Scenes.Current == SceneIds.Menu;
}
