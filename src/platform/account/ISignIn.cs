namespace Kestoria.Platform;

public enum SignInStatus { Success, InternalError, Canceled }

/// <summary>The player's account with the game services.</summary>
public interface ISignIn
{
    /// <summary>The account's id; empty until a sign-in has succeeded.</summary>
    string UserId { get; }

    /// <summary>Only an interactive sign-in may ask the player; a silent one resumes an earlier sign-in.</summary>
    void Authenticate(bool interactive, Action<SignInStatus> done);
}
