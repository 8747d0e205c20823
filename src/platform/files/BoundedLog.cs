using System.Text;

namespace Kestoria.Platform;

/// <summary>A file of timed lines. When full it becomes the one ".old" file, so the two never pass twice the limit.</summary>
public sealed class BoundedLog(string path, TimeProvider clock, int limitBytes = 512 * 1024) : IDisposable
{
    const int LongestLine = 8000;

    readonly Lock gate = new();
    FileStream? file;

    public void Write(string text)
    {
        var line = Encoding.UTF8.GetBytes($"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss} {text[..Math.Min(text.Length, LongestLine)]}\n");
        lock (gate)
        {
            try
            {
                Append(line);
            }
            catch (Exception failure) when (Disk.IsFailure(failure))
            {
                // There is nowhere left to report this, and the game must go on without its log.
                Dispose();
            }
        }
    }

    public void Dispose()
    {
        file?.Dispose();
        file = null;
    }

    void Append(byte[] line)
    {
        file ??= Open();
        if (file.Position + line.Length > limitBytes)
        {
            Dispose();
            File.Move(path, path + ".old", overwrite: true);
            file = Open();
        }

        file.Write(line);
    }

    FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
}
