namespace Kestoria.Platform;

/// <summary>What all code that writes files shares.</summary>
public static class Disk
{
    /// <summary>Whether the exception says that the disk refused, as opposed to a fault in the caller.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Whenever this is interrupted, the file holds either all of its old content or all of the new.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + ".tmp";
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }
}
