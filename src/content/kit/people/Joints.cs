namespace Kestoria.Content;

/// <summary>The joints of every figure, for clips to pose. Negative pitch swings a hanging limb forward.</summary>
public static class Joints
{
    public const string Hips = nameof(Hips);
    public const string Chest = nameof(Chest);
    public const string Head = nameof(Head);
    public const string LeftArm = nameof(LeftArm);
    public const string RightArm = nameof(RightArm);
    public const string LeftForearm = nameof(LeftForearm);
    public const string RightForearm = nameof(RightForearm);
    public const string RightHand = nameof(RightHand);
    public const string LeftLeg = nameof(LeftLeg);
    public const string RightLeg = nameof(RightLeg);
    public const string LeftShin = nameof(LeftShin);
    public const string RightShin = nameof(RightShin);
}
