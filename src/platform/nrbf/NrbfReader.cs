/*
 * Decodes NRBF bytes into records and copies their values into new objects of the type the caller
 * asks for. Read compares the class name of the root, then Convert picks a path from the stored
 * value and the expected type. ToArray, ToList and ToRecord handle the compound cases and call
 * back into Convert for what they hold, one level deeper. A new reader serves each Read, because
 * valuesLeft counts down over the entire content.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Kestoria.Platform;

/// <summary>Reads an MS-NRBF file as the type that the caller expects. A type that the file names is never created.</summary>
public sealed class NrbfReader
{
    /// <summary>
    /// The root is at depth 0 and a field of it at 1. A list shares its depth with its backing
    /// array, so its items sit one level below the list.
    /// </summary>
    const int DeepestNesting = 32;

    // A few bytes can claim billions of elements, or refer to one record over and over.
    int valuesLeft = 1_000_000;

    NrbfReader() { }

    /// <exception cref="InvalidDataException">The content is cut short, garbled, or holds another type.</exception>
    public static T Read<T>(byte[] content) where T : class
    {
        try
        {
            var root = NrbfDecoder.Decode(new MemoryStream(content));
            // Only a class has a name to compare; a text or an array as root is judged by Convert
            // instead.
            if (root is ClassRecord && root.TypeName.FullName != RecordShape.Name(typeof(T)))
                throw Mismatch(typeof(T));

            return (T?)new NrbfReader().Convert(root, typeof(T), depth: 0) ?? throw Mismatch(typeof(T));
        }
        catch (Exception cause) when (cause is SerializationException or IOException or NotSupportedException or ArgumentException
            or FormatException or InvalidOperationException or InvalidCastException or KeyNotFoundException or OverflowException)
        {
            // Mismatch throws InvalidDataException, which is not an IOException, so it passes the
            // filter without being wrapped again.
            throw new InvalidDataException(cause.Message, cause);
        }
    }

    object? Convert(object? stored, Type type, int depth)
    {
        // Nulls count too. With a budget of 1,000,000 the next value after the millionth brings
        // the counter to -1 and ends the read.
        if (--valuesLeft < 0 || depth > DeepestNesting)
            throw new InvalidDataException("The record is too large or refers to itself.");

        // The order matters: a list is also a class, so its arm must come before the one for
        // records. Primitives must match exactly, so an int stored for a long field is a mismatch,
        // as is null for a value type.
        return stored switch
        {
            null when !type.IsValueType => null,
            PrimitiveTypeRecord primitive => Convert(primitive.Value, type, depth + 1),
            ArrayRecord array when type.IsArray => ToArray(array, type.GetElementType()!, depth),
            ClassRecord list when RecordShape.ListElement(type) is { } element => ToList(list, type, element, depth),
            int number when type.IsEnum => Enum.ToObject(type, number),
            ClassRecord value when type.IsEnum => Enum.ToObject(type, value.GetInt32(RecordShape.EnumValue)),
            ClassRecord record when !type.IsPrimitive && !type.IsArray && type != typeof(string) => ToRecord(record, type, depth),
            _ when stored?.GetType() == type => stored,
            _ => throw Mismatch(type),
        };
    }

    /// <summary>
    /// Goes by the fields of the type, not by the stored members: a member without a field is
    /// ignored, and a field without a member keeps what the constructor gave it. A struct works as
    /// well, since it stays boxed while its fields are set.
    /// </summary>
    object ToRecord(ClassRecord stored, Type type, int depth)
    {
        var record = Activator.CreateInstance(type)!;
        foreach (var field in RecordShape.Fields(type))
        {
            var name = RecordShape.MemberName(field);
            if (!stored.HasMember(name))
                continue;

            // A list or nested record that is stored as nothing keeps its default, as its owner relies on having one.
            var value = Convert(stored.GetRawValue(name), field.FieldType, depth + 1);
            if (value is not null || field.FieldType == typeof(string))
                field.SetValue(record, value);
        }

        return record;
    }

    IList ToList(ClassRecord stored, Type type, Type element, int depth)
    {
        // The backing array may have spare slots: three items in an array of four give a size of
        // 3, and the fourth slot is left out.
        var items = ToArray(stored.GetArrayRecord(RecordShape.ListItems) ?? throw Mismatch(type), element, depth);
        var size = stored.GetInt32(RecordShape.ListSize);
        if (size > items.Length)
            throw Mismatch(type);

        var list = (IList)Activator.CreateInstance(type)!;
        for (var i = 0; i < size; i++)
            list.Add(items.GetValue(i) ?? (element == typeof(string) ? null : throw Mismatch(element)));
        return list;
    }

    Array ToArray(ArrayRecord stored, Type element, int depth)
    {
        // The claimed length is checked before GetArray allocates anything. With 1,000 values
        // left, an array that claims 1,001 is refused.
        if (stored.Rank != 1 || stored.Lengths[0] > valuesLeft)
            throw Mismatch(element);

        Array items = stored switch
        {
            SZArrayRecord<bool> flags => flags.GetArray(),
            SZArrayRecord<int> numbers => numbers.GetArray(),
            SZArrayRecord<long> numbers => numbers.GetArray(),
            SZArrayRecord<float> numbers => numbers.GetArray(),
            SZArrayRecord<double> numbers => numbers.GetArray(),
            SZArrayRecord<string> texts => texts.GetArray(),
            SZArrayRecord<SerializationRecord> records => records.GetArray(),
            _ => throw Mismatch(element),
        };
        var array = Array.CreateInstance(element, items.Length);
        for (var i = 0; i < items.Length; i++)
            array.SetValue(Convert(items.GetValue(i), element, depth + 1), i);
        return array;
    }

    static InvalidDataException Mismatch(Type expected) => new($"The file does not hold the expected {expected.Name}.");
}
