/*
 * Signs the player in and keeps saved games as JSON files, in a folder for each account id under
 * "cloud". Each public operation posts its work to replies and hands the result to done from
 * there. A successful SignIn sets UserId, which Attempt requires and PathOf builds on, so until
 * then cloud operations answer NotSignedIn, or null from Open.
 */
using System.Text;

namespace Kestoria.Platform;

/// <summary>An account on this computer, whose "cloud" is a folder beside the save folder.</summary>
sealed class LocalAccount(string folder, ServiceSettings settings, Replies replies, TimeProvider clock) : ISignIn, ICloudSaves
{
    public string UserId { get; private set; } = "";

    string SignedInMarker => Path.Combine(folder, "signed-in");

    public void Authenticate(bool interactive, Action<SignInStatus> done) => replies.Post(() => done(SignIn(interactive)));

    public void Open(string name, Action<SavedGame?> done) => replies.Post(() =>
    {
        // A save with no file yet still opens, dated now; nothing is created on disk until Commit.
        var modified = clock.GetUtcNow();
        var status = Attempt(ServiceFailure.CloudOpen, () =>
        {
            if (File.Exists(PathOf(name)))
                modified = File.GetLastWriteTimeUtc(PathOf(name));
        });
        done(status == CloudStatus.Success ? new SavedGame(name, modified) : null);
    });

    public void Read(SavedGame game, Action<CloudStatus, byte[]> done) => replies.Post(() =>
    {
        byte[] content = [];
        var path = PathOf(game.Name);
        // Arguments are evaluated left to right, so Attempt has filled content before it is
        // passed. A missing file gives Success with an empty array, so only the status tells it
        // from a failure.
        done(Attempt(ServiceFailure.CloudRead, () => content = File.Exists(path) ? File.ReadAllBytes(path) : []), content);
    });

    public void Commit(SavedGame game, string description, byte[] content, Action<CloudStatus> done) =>
        replies.Post(() => done(Attempt(ServiceFailure.CloudWrite, () => Disk.Replace(PathOf(game.Name), content))));

    public void Delete(SavedGame game, Action<CloudStatus> done) => replies.Post(() => done(Attempt(ServiceFailure.CloudDelete, () =>
    {
        if (File.Exists(PathOf(game.Name)))
            File.Delete(PathOf(game.Name));
    })));

    SignInStatus SignIn(bool interactive)
    {
        if (settings.Fails(ServiceFailure.SignIn))
            return SignInStatus.InternalError;
        if (!interactive && !File.Exists(SignedInMarker))
            return SignInStatus.Canceled;
        // The marker is written before UserId is set, so a refused write leaves UserId as it was.
        if (interactive && !Succeeds(() => Disk.Replace(SignedInMarker, Encoding.UTF8.GetBytes(settings.Account))))
            return SignInStatus.InternalError;

        UserId = settings.Account;
        return SignInStatus.Success;
    }

    CloudStatus Attempt(ServiceFailure failure, Action work)
    {
        // Checked before work runs, so that no path is built without an account.
        if (UserId == "")
            return CloudStatus.NotSignedIn;
        if (settings.Fails(failure))
            return CloudStatus.Timeout;
        return Succeeds(work) ? CloudStatus.Success : CloudStatus.InternalError;
    }

    static bool Succeeds(Action work) =>
        Disk.Tries(work, why => Log.Warning($"The local account's files cannot be used: {why}"));

    string PathOf(string name) => Path.Combine(folder, "cloud", UserId, name + ".json");
}
