using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Kestoria.Content;

/// <summary>A mistake in a table under data/, with its file and line.</summary>
public sealed class DataTableException(string file, long line, string problem) : Exception($"data/{file}, line {line}: {problem}");

/// <summary>Reads the YAML tables under data/ strictly: a key that the reader never asks for is a mistake, like any other.</summary>
public static class DataTable
{
    static string Folder => Path.Combine(AppContext.BaseDirectory, "data");

    /// <summary>Reads a file whose top level is a list.</summary>
    public static List<T> Rows<T>(string file, Func<DataNode, T> readRow) => Read(file, root => root.List(readRow));

    public static T Read<T>(string file, Func<DataNode, T> read)
    {
        var path = Path.Combine(Folder, file);
        return File.Exists(path)
            ? Parse(file, File.ReadAllText(path), read)
            : throw new DataTableException(file, 1, "there is no such file");
    }

    public static T Parse<T>(string file, string text, Func<DataNode, T> read)
    {
        var root = new DataNode(file, Load(file, text));
        var table = read(root);
        root.RejectUnreadKeys();
        return table;
    }

    /// <summary>The tables in a folder of data/, by name; none when there is no such folder.</summary>
    public static IEnumerable<string> FilesIn(string folder) => Directory.Exists(Path.Combine(Folder, folder))
        ? Directory.GetFiles(Path.Combine(Folder, folder), "*.yaml")
            .Select(path => $"{folder}/{Path.GetFileName(path)}").Order(StringComparer.Ordinal)
        : [];

    static YamlNode Load(string file, string text)
    {
        var parser = new Parser(new StringReader(text));
        var stream = new YamlStream();
        try
        {
            stream.Load(parser);
        }
        catch (YamlException mistake)
        {
            throw new DataTableException(file, mistake.Start.Line, mistake.Message);
        }
        catch (InvalidOperationException)
        {
            throw new DataTableException(file, parser.Current?.End.Line ?? 1, "this is not valid YAML");
        }

        return stream.Documents is [var only] ? only.RootNode : throw new DataTableException(file, 1, "expected one document");
    }
}
