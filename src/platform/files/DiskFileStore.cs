using System.Security.Cryptography;

namespace Kestoria.Platform;

/// <summary>The file store on the local disk.</summary>
public sealed class DiskFileStore(string root) : IFileStore
{
    public string Root => root;

    public byte[]? Read(string path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

    public void Write(string path, byte[] content) => Disk.Replace(path, content);

    public string SetAside(string path)
    {
        try
        {
            return KeepAside(path, File.ReadAllBytes(path));
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            // A file that cannot be read, or a disk with no room for a copy, still allows a rename.
            var moved = $"{path}.damaged-{Guid.NewGuid():N}";
            File.Move(path, moved);
            return moved;
        }
    }

    public string KeepAside(string path, byte[] content)
    {
        // Named by content, so that meeting the same damage at every start keeps one copy.
        var copy = $"{path}.damaged-{Convert.ToHexStringLower(SHA256.HashData(content))[..8]}";
        Disk.Replace(copy, content);
        return copy;
    }

    public bool DeleteFile(string path)
    {
        if (!File.Exists(path))
            return false;

        File.Delete(path);
        return true;
    }

    public bool DeleteFolder(string path)
    {
        if (!Directory.Exists(path))
            return false;

        Directory.Delete(path, recursive: true);
        return true;
    }
}
