namespace Kestoria.Game;

/// <summary>
/// Works the front desk while the player does not: after its serving time it lets the member at the desk in, to a free machine of
/// the member's class, and a member with none free waits at the desk for its next look. It never refuses a member, and members it
/// lets in give the player no XP.
/// </summary>
public sealed class GymReceptionist() : Employee("Gym Receptionist")
{
    public GymCustomer? currentCustomerAtCounter;

    static GymCustomerManager Members => GymCustomerManager.instance;

    /// <summary>Keeps walkers off its side of the desk while it stands there, and only then.</summary>
    static WorldObject? DeskObstacle => GymManager.instance.receptionObstacle;

    public override void RegisterWithWorkManager() => Members.Register(this);

    public override void UnRegisterWithWorkManager()
    {
        Members.Unregister(this);
        DeskObstacle?.Active = false;
        currentCustomerAtCounter = null;
    }

    protected override void Work()
    {
        DeskObstacle?.Active = employeestate is Employeestate.Waiting or Employeestate.Serving;
        if (employeestate == Employeestate.MovingToWorkPlace)
            MoveToWorkPlace();
        else if (employeestate == Employeestate.MovingToRestingPlace)
            MoveToRestArea();
        else if (employeestate == Employeestate.Serving && ServeForAFrame())
            LetIn();
        else if (employeestate == Employeestate.Waiting && IsTimeToAskForWork() && Members.GetCustomerAtCounter() is { } member)
        {
            currentCustomerAtCounter = member;
            ChangeEmployeeState(Employeestate.Serving);
        }
    }

    void LetIn()
    {
        if (currentCustomerAtCounter is { customerStatus: GymCustomer.GymCustomerStatus.AtCounter } member
            && GymMachineManager.instance.GetFreeMachine(member) is { } machine)
        {
            member.currentMachine = machine;
            member.OnAllowCustomerFromReception();
        }

        currentCustomerAtCounter = null;
        ChangeEmployeeState(Employeestate.Waiting);
    }
}
