/*
 * Fills a dropdown with translations of its English options on creation and again at each callback
 * from the LocalizationManager, until it is destroyed.
 */
namespace Kestoria.Content;

/// <summary>Keeps a dropdown's fixed options in the player's language.</summary>
sealed class TranslatedOptions : Component
{
    public Dropdown dropdown = null!;
    public IReadOnlyList<string> english = [];

    long registration;

    protected override void OnCreate()
    {
        registration = LocalizationManager.instance.RegisterCallback(Translate);
        Translate();
    }

    protected override void OnDestroy()
    {
        // The manager may already be gone, as when a scene is torn down.
        if (LocalizationManager.instance.Exists())
            LocalizationManager.instance.UnRegisterCallback(registration);
    }

    void Translate() => dropdown.Options = [.. english.Select(LocalizationManager.Translate)];
}
