using System.Reflection;

namespace Kestoria.Engine;

/// <summary>The hooks of <see cref="Component"/>, each named as its method without the "On".</summary>
[Flags]
enum Hooks
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    FixedStep = 1 << 3,
    Update = 1 << 4,
    LateUpdate = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    Leaving = 1 << 8,
    Moved = 1 << 9,
    LayerChanged = 1 << 10,
    Reparented = 1 << 11,
    ChildrenChanged = 1 << 12,
}

/// <summary>Knows which hooks a component class overrides, so that the others cost nothing.</summary>
static class HookTable
{
    static readonly Dictionary<Type, Hooks> known = [];

    public static Hooks Of(Type type)
    {
        if (known.TryGetValue(type, out var hooks))
            return hooks;

        const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var method in type.GetMethods(Any))
        {
            var overridesHook = method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component);
            if (overridesHook && Enum.TryParse(method.Name.AsSpan("On".Length), out Hooks hook))
                hooks |= hook;
        }
        return known[type] = hooks;
    }
}
