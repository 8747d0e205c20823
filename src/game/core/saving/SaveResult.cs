namespace Kestoria.Game;

/// <summary>How a regular save ended, as the HUD tells it.</summary>
public sealed record SaveResult(string Message, GameController.SavingMsgType Type)
{
    public static readonly SaveResult Saved = new("Progress Saved!", GameController.SavingMsgType.Completed);
    public static readonly SaveResult Failed = new("Progress Failed!", GameController.SavingMsgType.NotSaved);

    /// <summary>The local file was written, but there is no account to keep a second copy.</summary>
    public static readonly SaveResult SignedOut = new("Login To Save", GameController.SavingMsgType.NotSaved);
}
