using System.Collections;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Kestoria.Game;

/// <summary>The JSON form of records: public fields in declaration order, enums as numbers, vectors as x, y, z and w.</summary>
public static class SaveJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        // One position gone astray must not make every later save fail.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields } },
    };

    public static string Write(object value) => JsonSerializer.Serialize(value, Options);

    /// <exception cref="JsonException">The entry has another shape than the record.</exception>
    public static T? Read<T>(JsonElement entry) => entry.Deserialize<T>(Options);

    /// <summary>The members of a save document, in their order, each still a <see cref="JsonElement"/>.</summary>
    /// <exception cref="JsonException">The text is not one JSON object.</exception>
    public static OrderedDictionary<string, object> ParseDocument(string json) =>
        JsonSerializer.Deserialize<OrderedDictionary<string, object>>(json, Options) ?? throw new JsonException("The document is null.");

    static void KeepOnlyFields(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        foreach (var member in type.Properties.ToArray())
        {
            if (member.AttributeProvider is not FieldInfo)
                type.Properties.Remove(member);
            else if (type.Type.Namespace == typeof(Vector3).Namespace)
                member.Name = member.Name.ToLowerInvariant();
            else if (!member.PropertyType.IsValueType)
                GuardAgainstNull(member);
        }
    }

    /// <summary>Owners rely on their lists and nested records being there, whatever a damaged save says.</summary>
    static void GuardAgainstNull(JsonPropertyInfo member)
    {
        if (member.Set is not { } set)
            return;

        var mayBeNull = member.IsSetNullable;
        member.Set = (record, value) =>
        {
            if (value is IList list and not IList<string> && list.Contains(null))
                throw new JsonException($"{member.Name} has an empty entry.");
            if (value is not null || mayBeNull)
                set(record, value);
        };
    }
}
