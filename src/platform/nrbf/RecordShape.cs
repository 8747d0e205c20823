using System.Reflection;

namespace Kestoria.Platform;

/// <summary>How a record type appears in a file: its class name and its members.</summary>
static class RecordShape
{
    public const string ListName = "System.Collections.Generic.List`1";
    public const string ListItems = "_items";
    public const string ListSize = "_size";
    public const string EnumValue = "value__";

    /// <summary>The name without its namespace, so that moving a class does not orphan its files.</summary>
    public static string Name(Type type) => type.DeclaringType is { } outer ? $"{Name(outer)}+{type.Name}" : type.Name;

    public static IEnumerable<FieldInfo> Fields(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken);

    /// <summary>Vectors and rotations are stored as x, y, z and w.</summary>
    public static string MemberName(FieldInfo field) =>
        field.DeclaringType!.Namespace == typeof(Vector3).Namespace ? field.Name.ToLowerInvariant() : field.Name;

    public static Type? ListElement(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0] : null;
}
