namespace Kestoria.Game;

/// <summary>The posts of the motel's room cleaners.</summary>
public sealed class CleanerManager() : WorkerPosts<CleanerManager>(EmployeeType.Cleaner)
{
    public void EnableAllCleanersUponRequiredLevelReached() => OpenPosts();

    public void EnableClanersRV() => OfferPostsAtStart();
}
