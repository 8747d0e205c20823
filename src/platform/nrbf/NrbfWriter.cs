/*
 * Writes an object graph as NRBF bytes: a header, a library record when the root is not a text,
 * the objects, and an end mark. WriteStream empties a queue that starts with the root; WriteValue
 * adds to it whenever it meets a list, array or class, and leaves a reference in its place. KindOf
 * and NameOf describe the types, so that the metadata in front of the values agrees with what
 * WriteValue then puts out. The queue and lastId belong to one stream, so Write makes a new writer
 * for each call.
 */
using System.Collections;
using System.Formats.Nrbf;

namespace Kestoria.Platform;

/// <summary>Writes a text, or a record of public fields with its lists, arrays and nested records, in the MS-NRBF format.</summary>
public sealed class NrbfWriter
{
    /// <summary>
    /// Stands in the library record and again in the name of a list whose elements are classes, so
    /// both places agree.
    /// </summary>
    const string Library = "Kestoria.Game";
    const int RootId = 1;
    const int LibraryId = 2;

    /// <summary>
    /// The keys also decide what KindOf calls primitive. A type added here needs its own arm in
    /// WriteValue, or it would be written as a class, and one in NrbfReader.ToArray.
    /// </summary>
    static readonly Dictionary<Type, byte> PrimitiveCodes = new()
    {
        [typeof(bool)] = 1,
        [typeof(double)] = 6,
        [typeof(int)] = 8,
        [typeof(long)] = 9,
        [typeof(float)] = 11,
    };

    readonly BinaryWriter output;
    /// <summary>
    /// Objects that have been given an id and referred to, but not written yet. Queueing them keeps
    /// deep nesting of classes from becoming deep recursion.
    /// </summary>
    readonly Queue<(int Id, object Value)> referenced = new();
    /// <summary>
    /// Ids 1 and 2 belong to the root and the library, so the first object met after them gets 3.
    /// </summary>
    int lastId = LibraryId;

    NrbfWriter(BinaryWriter output) => this.output = output;

    /// <summary>
    /// The numeric value is written to the file, so the order is part of the format: Primitive is 0
    /// and PrimitiveArray is 7. Object and ObjectArray are never chosen by KindOf, but hold their
    /// places.
    /// </summary>
    enum MemberKind : byte { Primitive, String, Object, SystemClass, Class, ObjectArray, StringArray, PrimitiveArray }

    readonly record struct Member(string Name, Type Type, object? Value);

    public static byte[] Write(object root)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new NrbfWriter(output).WriteStream(root);
        return stream.ToArray();
    }

    void WriteStream(object root)
    {
        const int NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, NoHeaders, MajorVersion, MinorVersion);
        if (root is not string)
        {
            Begin(SerializationRecordType.BinaryLibrary, LibraryId);
            output.Write(Library);
        }

        referenced.Enqueue((RootId, root));
        // Writing an object can queue more, so the loop ends when an object adds nothing and none
        // are waiting.
        while (referenced.TryDequeue(out var next))
            WriteObject(next.Id, next.Value);
        Begin(SerializationRecordType.MessageEnd);
    }

    void WriteObject(int id, object value)
    {
        if (value is string text)
        {
            Begin(SerializationRecordType.BinaryObjectString, id);
            output.Write(text);
        }
        else if (value is Array array)
            WriteArray(id, array);
        else
            WriteClass(id, value.GetType(), MembersOf(value));
    }

    /// <summary>
    /// The format wants the names, kinds, type details and values as separate blocks in this order,
    /// hence the repeated loops over the same members. A library id follows the details only for a
    /// class of our own.
    /// </summary>
    void WriteClass(int id, Type type, Member[] members)
    {
        var isOurs = KindOf(type) == MemberKind.Class;
        Begin(isOurs ? SerializationRecordType.ClassWithMembersAndTypes : SerializationRecordType.SystemClassWithMembersAndTypes, id);
        output.Write(NameOf(type));
        output.Write(members.Length);
        foreach (var member in members)
            output.Write(member.Name);
        foreach (var member in members)
            output.Write((byte)KindOf(member.Type));
        foreach (var member in members)
            WriteTypeDetail(member.Type);
        if (isOurs)
            output.Write(LibraryId);
        foreach (var member in members)
            WriteValue(member.Value);
    }

    void WriteArray(int id, Array array)
    {
        var element = array.GetType().GetElementType()!;
        switch (KindOf(element))
        {
            case MemberKind.Primitive:
                Begin(SerializationRecordType.ArraySinglePrimitive, id, array.Length);
                break;
            case MemberKind.String:
                Begin(SerializationRecordType.ArraySingleString, id, array.Length);
                break;
            // Lists, classes and nested arrays have no compact array record, so they state their
            // shape, rank, length and element kind themselves.
            case var kind:
                const byte SingleDimension = 0;
                Begin(SerializationRecordType.BinaryArray, id);
                output.Write(SingleDimension);
                output.Write(array.Rank);
                output.Write(array.Length);
                output.Write((byte)kind);
                break;
        }

        // Completes all three cases: a code for primitives, nothing for texts, and a name for the
        // rest.
        WriteTypeDetail(element);
        foreach (var item in array)
            WriteValue(item);
    }

    /// <summary>
    /// An int and an int[] both give the code of int, a text gives nothing, a list gives its name,
    /// and a class gives its name and the library id.
    /// </summary>
    void WriteTypeDetail(Type type)
    {
        var kind = KindOf(type);
        if (kind is MemberKind.Primitive or MemberKind.PrimitiveArray)
            output.Write(PrimitiveCodes[type.GetElementType() ?? type]);
        if (kind is MemberKind.SystemClass or MemberKind.Class)
            output.Write(NameOf(type));
        if (kind is MemberKind.Class)
            output.Write(LibraryId);
    }

    void WriteValue(object? value)
    {
        switch (value)
        {
            case null: Begin(SerializationRecordType.ObjectNull); break;
            case bool flag: output.Write(flag); break;
            case int number: output.Write(number); break;
            case long number: output.Write(number); break;
            case float number: output.Write(number); break;
            case double number: output.Write(number); break;
            case string: WriteObject(++lastId, value); break;
            // Structs and enums are written in place under a negative id: when lastId is 4, it
            // becomes 5 and the id is -5. An enum comes out as a class with the member value__,
            // which NrbfReader reads back.
            case ValueType: WriteObject(-++lastId, value); break;
            default:
                // The counter is raised first, so the reference and the queued object carry the
                // same id.
                referenced.Enqueue((++lastId, value));
                Begin(SerializationRecordType.MemberReference, lastId);
                break;
        }
    }

    void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (var number in numbers)
            output.Write(number);
    }

    /// <summary>
    /// A list is described by its internal members instead of public fields. The items are copied
    /// to an array of exactly Count elements, so no spare capacity reaches the file.
    /// </summary>
    static Member[] MembersOf(object value)
    {
        if (RecordShape.ListElement(value.GetType()) is not { } element)
        {
            var fields = RecordShape.Fields(value.GetType());
            return [.. fields.Select(field => new Member(RecordShape.MemberName(field), field.FieldType, field.GetValue(value)))];
        }

        var list = (IList)value;
        var items = Array.CreateInstance(element, list.Count);
        list.CopyTo(items, 0);
        return
        [
            new(RecordShape.ListItems, items.GetType(), items),
            new(RecordShape.ListSize, typeof(int), list.Count),
            new("_version", typeof(int), 0),
        ];
    }

    /// <summary>
    /// Whatever is not a primitive, text, array or list counts as a class of our own, structs and
    /// enums included. An array of classes is itself a Class, while an array of lists is a
    /// SystemClass.
    /// </summary>
    static MemberKind KindOf(Type type) => type switch
    {
        _ when PrimitiveCodes.ContainsKey(type) => MemberKind.Primitive,
        _ when type == typeof(string) => MemberKind.String,
        { IsArray: true } => KindOf(type.GetElementType()!) switch
        {
            MemberKind.Primitive => MemberKind.PrimitiveArray,
            MemberKind.String => MemberKind.StringArray,
            MemberKind.Class => MemberKind.Class,
            _ => MemberKind.SystemClass,
        },
        _ => RecordShape.ListElement(type) is null ? MemberKind.Class : MemberKind.SystemClass,
    };

    /// <summary>
    /// Works from the inside out: a list of int becomes ListName followed by [[System.Int32,
    /// mscorlib]]. Our own classes go without a namespace, which is the form that NrbfReader.Read
    /// compares.
    /// </summary>
    static string NameOf(Type type) => type switch
    {
        { IsArray: true } => NameOf(type.GetElementType()!) + "[]",
        _ when RecordShape.ListElement(type) is { } element =>
            $"{RecordShape.ListName}[[{NameOf(element)}, {(KindOf(element) == MemberKind.Class ? Library : "mscorlib")}]]",
        _ => KindOf(type) == MemberKind.Class ? RecordShape.Name(type) : type.FullName!,
    };
}
