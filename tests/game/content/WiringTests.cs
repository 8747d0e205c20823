/*
 * Walks the object graph from the components of the menu and game scenes and from the item
 * categories, and lists public fields that hold null though their type forbids it. The two Inspect
 * methods call each other: one opens up an object, the other judges a field and passes its value
 * back.
 */
using System.Collections;
using System.Reflection;

namespace Kestoria.Game.Tests;

public class WiringTests
{
    readonly NullabilityInfoContext nullability = new();
    /// <summary>
    /// Compares by reference, so that cycles end while distinct objects that are equal are still
    /// both inspected.
    /// </summary>
    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    readonly SortedSet<string> unset = [];

    [Fact]
    public void Both_scenes_and_every_template_leave_no_required_reference_unset()
    {
        using var play = Playing.AtMenu(new PreparedSave());
        play.App.World.FindAll<Component>().ForEach(Inspect);

        play.EnterGame();
        play.App.World.FindAll<Component>().ForEach(Inspect);
        foreach (var category in GameManager.instance.itemCategories)
            Inspect(category);

        // Without this, a walk that stopped early would find nothing unset and pass.
        Assert.True(seen.OfType<Template>().Count() > 100, "The catalogue's templates were not reached.");
        Assert.True(unset.Count == 0, $"Left unset: {string.Join(", ", unset)}");
    }

    void Inspect(object? value)
    {
        if (value is null or string or ValueType || !seen.Add(value))
            return;

        if (value is Template template)
        {
            template.Sketch().GetAllInChildren<Component>().ForEach(Inspect);
        }
        else if (value is IEnumerable many)
        {
            // Only a dictionary's values are followed, not its keys.
            foreach (var item in many is IDictionary named ? named.Values : many)
                Inspect(item);
        }
        else if (value.GetType().Assembly == typeof(GameManager).Assembly || value is Component)
        {
            // Fields are read only on the game's own types and on components, which keeps the walk
            // out of library internals.
            foreach (var field in value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
                Inspect(field, field.GetValue(value));
        }
    }

    void Inspect(FieldInfo field, object? value)
    {
        // An array is at fault for a null element when its element type is non-nullable: string[]
        // counts, string?[] does not.
        var holdsNull = value is null
            ? nullability.Create(field).ReadState == NullabilityState.NotNull
            : value is Array array && nullability.Create(field).ElementType?.ReadState == NullabilityState.NotNull
                && Array.IndexOf(array, null) >= 0;
        if (holdsNull)
            unset.Add($"{field.DeclaringType!.Name}.{field.Name}");
        Inspect(value);
    }
}
