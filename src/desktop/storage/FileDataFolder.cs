namespace Zorbanu.Desktop;

/// <summary>
/// The client's own files, kept a level below the preferences and keys so that no path can name those. A folder that is not
/// the player's alone holds none: a picture found there may have been put there.
/// </summary>
public sealed class FileDataFolder(UserFolder folder) : IDataFolder
{
    private readonly string root = folder.PathOf("data") + Path.DirectorySeparatorChar;

    public bool Exists(string path) => folder.IsTrusted && File.Exists(Resolve(path));

    public byte[] Read(string path)
    {
        Refuse();
        try
        {
            return File.ReadAllBytes(Resolve(path));
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }

    public void Write(string path, byte[] bytes)
    {
        Refuse();
        try
        {
            PrivateFiles.Replace(Resolve(path), bytes);
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }

    private void Refuse()
    {
        if (!folder.IsTrusted)
            throw new IOException($"{folder.Location} is not used, since it is not the player's alone.");
    }

    // Joined rather than combined: a leading "/" means this folder's top, not the disk's.
    private string Resolve(string path)
    {
        var full = path.Contains('\0') ? "" : Path.GetFullPath(Path.Join(root, path));
        return full.Length > root.Length && full.StartsWith(root, StringComparison.Ordinal)
            ? full
            : throw new IOException($"\"{path}\" is not a file inside the data folder.");
    }
}
