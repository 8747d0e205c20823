namespace Kestoria.Game;

/// <summary>Which keys do what. The first key of each is the one that its button wears.</summary>
public static class Controls
{
    public static readonly Key[] Forward = [Key.W, Key.Up];
    public static readonly Key[] Back = [Key.S, Key.Down];
    public static readonly Key[] Left = [Key.A, Key.Left];
    public static readonly Key[] Right = [Key.D, Key.Right];
    public static readonly Key[] Interact = [Key.E, Key.MouseLeft];

    public const Key Jump = Key.Space;
    public const Key Crouch = Key.C;

    /// <summary>The second action on offer: open the box, place, enter or leave a machine.</summary>
    public const Key SecondAction = Key.F;

    public const Key PutBoxDown = Key.Z;
    public const Key RotateLeft = Key.Q;
    public const Key RotateRight = Key.R;
    public const Key Tools = Key.G;
    public const Key EmptyHands = Key.X;
    public const Key Computer = Key.Tab;
    public const Key Checklist = Key.H;
    public const Key WatchAd = Key.V;
    public const Key SkipWait = Key.B;

    /// <summary>Opens the store, as the cash counter does.</summary>
    public const Key Store = Key.P;

    /// <summary>Buys in the store what an offer shows.</summary>
    public const Key Buy = Key.O;

    /// <summary>Gets off the hoverboard or the trolley.</summary>
    public const Key Dismount = Key.U;

    /// <summary>The two offers of a robbery: a guard for the day, and the loot of the thieves that got away.</summary>
    public const Key HireGuard = Key.N;

    public const Key RecoverLoot = Key.M;

    /// <summary>Folds out the running timers.</summary>
    public const Key Timers = Key.T;

    /// <summary>Closes the top panel or leaves the counter, else pauses.</summary>
    public const Key Close = Key.Escape;

    public const Key Contest = Key.K;

    /// <summary>The tools in the order of their panel.</summary>
    public static readonly (string Tool, Key Key)[] ToolKeys =
    [
        (ToolName.DustBin, Key.Digit1),
        (ToolName.Mop, Key.Digit2),
        (ToolName.PaintBrush, Key.Digit3),
        (ToolName.Hammer, Key.Digit4),
        (ToolName.SellMachine, Key.Digit5),
    ];

    public static Key For(string tool) => ToolKeys.First(entry => entry.Tool == tool).Key;
}
