/*
 * Copies an object tree in two passes. The first makes the objects and components and records
 * which copy stands for which original. The second copies public component state and uses that
 * record to point references within the tree at the copies, while references that lead out of it
 * stay as they are.
 */
using System.Collections;
using System.Reflection;

namespace Kestoria.Engine;

/// <summary>Copies a live tree. A component's public fields and settable properties are copied; its private state starts anew.</summary>
sealed class Cloner
{
    const BindingFlags PublicState = BindingFlags.Instance | BindingFlags.Public;

    readonly Dictionary<object, object> copies = [];
    readonly List<Component> originals = [];

    public static WorldObject Clone(WorldObject original, WorldObject? parent)
    {
        var cloner = new Cloner();
        var copy = cloner.CopyTree(original, parent);
        // State waits until the whole tree is copied, because a component may refer to one that
        // comes later in it.
        cloner.originals.ForEach(cloner.CopyState);
        return copy;
    }

    /// <summary>
    /// If the parent lies deeper in the original tree, the new copy is already among its children
    /// when the walk gets there; leaving out known copies keeps the walk from copying its own
    /// output.
    /// </summary>
    WorldObject CopyTree(WorldObject original, WorldObject? parent)
    {
        // Taken first, for the copy may be going into the very tree that is being copied.
        WorldObject[] children = [.. original.Children.Where(child => !copies.ContainsValue(child))];
        var copy = new WorldObject(original.Name, parent)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            Active = original.Active,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        copies[original] = copy;

        foreach (var component in original.Components)
        {
            copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            originals.Add(component);
        }
        foreach (var child in children)
            CopyTree(child, copy);
        return copy;
    }

    void CopyState(Component original)
    {
        var copy = copies[original];
        foreach (var field in original.GetType().GetFields(PublicState))
            field.SetValue(copy, Redirect(field.GetValue(original)));
        foreach (var property in original.GetType().GetProperties(PublicState))
        {
            // Owner has a private setter and is skipped, so the copy stays on its own object.
            if (property is { CanRead: true, SetMethod.IsPublic: true } && property.GetIndexParameters().Length == 0)
                property.SetValue(copy, Redirect(property.GetValue(original)));
        }
    }

    /// <summary>
    /// Arrays and plain lists are duplicated, so that original and copy don't share their items.
    /// </summary>
    object? Redirect(object? value) => value switch
    {
        IEntity => copies.GetValueOrDefault(value, value),
        Delegate handlers => Delegate.Combine([.. handlers.GetInvocationList().Select(RedirectHandler)]),
        Array array => RedirectItems((IList)array.Clone()),
        IList list when IsPlainList(list) => RedirectItems((IList)Activator.CreateInstance(list.GetType(), list)!),
        _ => value,
    };

    /// <summary>
    /// A handler whose target was copied moves to the copy; any other keeps its target.
    /// </summary>
    Delegate RedirectHandler(Delegate handler) =>
        handler.Target is { } target && copies.TryGetValue(target, out var copy)
            ? Delegate.CreateDelegate(handler.GetType(), copy, handler.Method)
            : handler;

    IList RedirectItems(IList items)
    {
        for (var i = 0; i < items.Count; i++)
            items[i] = Redirect(items[i]);
        return items;
    }

    /// <summary>
    /// A class derived from List fails this test, so its instance is shared.
    /// </summary>
    static bool IsPlainList(IList list) =>
        list.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>);
}
