/*
 * Owns the collider space that solver and touch tracker share, moves everything in fixed steps,
 * and draws it by the blend before updates.
 */
namespace Kestoria.Engine;

/// <summary>At each fixed step characters move, then loose bodies, and then listeners hear what met what.</summary>
sealed class PhysicsSystem : WorldSystem<PhysicsSystem>
{
    readonly TouchTracker touches;

    public PhysicsSystem()
    {
        // Property initialisers run before this body, so Space already exists here.
        Solver = new Solver(Space);
        touches = new TouchTracker(Space);
    }

    public ColliderSpace Space { get; } = new();

    public Solver Solver { get; }

    protected internal override void AfterFixedStep()
    {
        // Count is read afresh each pass, so Running may change while a motor steps.
        for (var i = 0; i < CharacterMotor.Running.Count; i++)
            CharacterMotor.Running[i].Step(Time.FixedStep);
        Solver.Step(Time.FixedStep);

        Space.Refresh();
        foreach (var proxy in Space.Changed)
            touches.Update(proxy);
        Space.EndStep();
        // Told last, so whatever listeners change cannot disturb the loop over Changed.
        touches.Report();
    }

    protected internal override void BeforeUpdate()
    {
        for (var i = 0; i < CharacterMotor.Running.Count; i++)
            CharacterMotor.Running[i].Draw(Time.FixedBlend);
        Solver.Draw(Time.FixedBlend);
    }

    protected override void OnClose() => Solver.Dispose();
}
