namespace Kestoria.Engine;

/// <summary>One thing about an object that a clip can change. A single number travels as the vector's x.</summary>
/// <param name="read">Gives the resting value, which holds wherever a clip has no keys for it.</param>
/// <param name="isOffset">Keys are added to the resting value rather than taking its place.</param>
public sealed class Channel(Func<WorldObject, Vector3> read, Action<WorldObject, Vector3> write, bool isOffset = false)
{
    public static readonly Channel Position = new(o => o.LocalPosition, (o, value) => o.LocalPosition = value, isOffset: true);
    public static readonly Channel Angles = new(o => o.LocalAngles, (o, value) => o.LocalAngles = value, isOffset: true);
    public static readonly Channel Scale = new(o => o.LocalScale, (o, value) => o.LocalScale = value);

    internal bool IsOffset => isOffset;

    public static Channel OfNumber(Func<WorldObject, float> read, Action<WorldObject, float> write) =>
        new(o => new Vector3(read(o), 0, 0), (o, value) => write(o, value.X));

    internal Vector3 Read(WorldObject joint) => read(joint);

    internal void Write(WorldObject joint, Vector3 value) => write(joint, value);
}
