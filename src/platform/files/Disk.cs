namespace Kestoria.Platform;

/// <summary>What all code that writes files shares.</summary>
public static class Disk
{
    /// <summary>Whether the exception says that the disk refused, as opposed to a fault in the caller.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Does the work, or tells <paramref name="refused"/> why the disk would not. Other faults are the caller's.</summary>
    public static bool Tries(Action work, Action<string> refused)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            refused(failure.Message);
            return false;
        }
    }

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
