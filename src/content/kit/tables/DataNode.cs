using System.Globalization;
using YamlDotNet.RepresentationModel;

namespace Kestoria.Content;

/// <summary>A value in a table. Each way of reading it fails with the file and the line when the value is not of that kind.</summary>
public sealed class DataNode
{
    readonly string file;
    readonly YamlNode node;
    readonly Dictionary<string, DataNode> askedFor = [];
    List<DataNode>? items;

    internal DataNode(string file, YamlNode node) => (this.file, this.node) = (file, node);

    YamlMappingNode Mapping => node as YamlMappingNode ?? throw Mistake("expected keys with values");

    /// <summary>A key that has to be there.</summary>
    public DataNode this[string key] => Optional(key) ?? throw Mistake($"'{key}' is missing");

    public DataNode? Optional(string key)
    {
        if (!askedFor.ContainsKey(key) && Mapping.Children.TryGetValue(key, out var value))
            askedFor[key] = new DataNode(file, value);
        return askedFor.GetValueOrDefault(key);
    }

    public string Text() => (node as YamlScalarNode)?.Value ?? throw Mistake("expected a single value");

    public int Int(int min = int.MinValue, int max = int.MaxValue) => !int.TryParse(Text(), out var number)
        ? throw Mistake($"'{Text()}' is not a whole number")
        : number >= min && number <= max ? number : throw Mistake($"{number} is too {(number < min ? "small" : "large")}");

    public float Float() =>
        float.TryParse(Text(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw Mistake($"'{Text()}' is not a number");

    public bool Bool() => bool.TryParse(Text(), out var flag) ? flag : throw Mistake($"'{Text()}' is neither true nor false");

    /// <summary>Six hexadecimal digits, such as E8CFA0.</summary>
    public Color Color() => Text().TrimStart('#') is { Length: 6 } digits && int.TryParse(digits, NumberStyles.HexNumber, null, out var rgb)
        ? Engine.Color.Hex(rgb)
        : throw Mistake($"'{Text()}' is not a colour");

    public T Enum<T>()
        where T : struct, Enum => OneOf(System.Enum.GetValues<T>(), value => value.ToString(), typeof(T).Name);

    /// <summary>Follows an id to what it names.</summary>
    public T OneOf<T>(IReadOnlyDictionary<string, T> known, string kind) =>
        known.TryGetValue(Text(), out var found) ? found : throw Dangling(kind);

    /// <inheritdoc cref="OneOf{T}(IReadOnlyDictionary{string, T}, string)"/>
    public T OneOf<T>(IEnumerable<T> known, Func<T, string> idOf, string kind) =>
        known.Where(candidate => idOf(candidate) == Text()).Take(1).ToList() is [var found] ? found : throw Dangling(kind);

    public List<T> List<T>(Func<DataNode, T> readItem)
    {
        items ??= [.. (node as YamlSequenceNode ?? throw Mistake("expected a list")).Select(item => new DataNode(file, item))];
        return items.ConvertAll(item => readItem(item));
    }

    /// <summary>Every key with its value, for where the keys are ids of the designer's own choosing.</summary>
    public List<(string Key, DataNode Value)> Entries() =>
        [.. Mapping.Children.Keys.Select(key => new DataNode(file, key).Text()).Select(key => (key, this[key]))];

    /// <summary>To be thrown when the value breaks a rule of its table.</summary>
    public DataTableException Mistake(string problem) => new(file, node.Start.Line, problem);

    internal void RejectUnreadKeys()
    {
        foreach (var key in (node as YamlMappingNode)?.Children.Keys ?? [])
        {
            var name = new DataNode(file, key);
            if (!askedFor.ContainsKey(name.Text()))
                throw name.Mistake($"'{name.Text()}' is not a known key");
        }

        foreach (var child in askedFor.Values.Concat(items ?? []))
            child.RejectUnreadKeys();
    }

    DataTableException Dangling(string kind) => Mistake($"there is no {kind} '{Text()}'");
}
