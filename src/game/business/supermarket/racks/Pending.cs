/*
 * Takes the progress calls made when stock changes and does nothing.
 */
namespace Kestoria.Game;

public sealed partial class SuperStoreManager
{
    public void UpdateGameProgressBar(bool isEntering) { }
}
