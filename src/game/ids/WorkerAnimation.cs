namespace Kestoria.Game;

/// <summary>The one parameter of a worker's animator, and its values.</summary>
public static class WorkerAnimation
{
    public const string State = "AnimationState";
    public const int Idle = 0;
    public const int Walk = 1;
    public const int Work = 2;
}
