namespace Kestoria.Game;

/// <summary>The steps of every worker's cycle. Saved by number.</summary>
public enum Employeestate
{
    MovingToWorkPlace,
    Waiting,
    Serving,
    MovingToRestingPlace,
    Rest,
    Leaving,
    SwitchingAgentSurface,
    WaitingForWorkPlaceToUnlock,
    WaitingForTutorial,
}
