using static Kestoria.Content.Joints;

namespace Kestoria.Content;

/// <summary>The car wash's washers and its operator: their posts, their looks, and the washer's hand that holds the gun.</summary>
public static class CarWashStaffSetup
{
    /// <summary>Holds the gun out at chest height in the right hand, the left hand steadying its hose.</summary>
    static readonly AnimationClip Spray = new AnimationClip(nameof(Spray), 1.6f, loops: true) { FadeIn = 0.3f }
        .Turn(RightArm, (0, -78, -6, 0), (0.8f, -70, 6, 0), (1.6f, -78, -6, 0))
        .Turn(RightForearm, (0, -12, 0, 0))
        .Turn(LeftArm, (0, -40, 20, 0))
        .Turn(LeftForearm, (0, -50, 0, 0))
        .Turn(Chest, (0, 4, -4, 0), (0.8f, 4, 4, 0), (1.6f, 4, -4, 0));

    static readonly AnimationGraph WasherMoves = new AnimationGraph(FigureClips.Idle)
        .When(WorkerAnimation.State, WorkerAnimation.Walk, FigureClips.Walk)
        .When(WorkerAnimation.State, WorkerAnimation.Work, FigureClips.Type)
        .When(WorkerAnimation.State, WasherEmployee.Washing, Spray);

    static readonly Trade Washers = new("Car Washer", Icons.Car, People.Washers, WasherMoves, () => new WasherEmployee())
    {
        Equip = static (figure, worker) =>
        {
            var hand = figure.Find(RightHand) ?? figure;
            ((WasherEmployee)worker).gunPickPos = hand.AddChild("Gun grip", new(0, -0.04f, 0.04f));
            ((WasherEmployee)worker).gunPickPos.LocalAngles = new(90, 0, 0);
        },
    };

    static readonly Trade Operators = new("Car Wash Operator", Icons.Car, People.Operators, FigureMoves.Receptionist, () => new CarWashOperator());

    /// <summary>The hire spots of the washers, by shed, and the operator's.</summary>
    public static (List<EmployeeRV> Washers, List<EmployeeRV> Operators) Build(EmployeeManager staff, WorldObject root) =>
        (StaffSetup.Fill(staff.Department(EmployeeType.CarWasher), Washers, Site.CarWash.Washers, root),
            StaffSetup.Fill(staff.Department(EmployeeType.CarWashOperator), Operators, Site.CarWash.Operators, root));
}
