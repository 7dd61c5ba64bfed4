namespace Zorbanu.Desktop;

/// <summary>Files and folders that only their owner can read. On Windows the profile's own access rules do that.</summary>
internal static class PrivateFiles
{
    private const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public static void CreateFolder(string path)
    {
        if (Directory.Exists(path))
            return;

        // A mode given to CreateDirectory applies to the last level only.
        if (Path.GetDirectoryName(path) is { Length: > 0 } parent)
            CreateFolder(parent);
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(path);
        else
            Directory.CreateDirectory(path, OwnerFile | UnixFileMode.UserExecute);
    }

    /// <summary>Takes every right of others away from a folder that was made open, by hand or by another program.</summary>
    /// <returns>
    /// False where the folder stays open: it lies on a disk that cannot be changed, or it belongs to someone else, who reads it
    /// whatever its mode, and whose folder is left as it is even where this user could change it. A link is never followed.
    /// </returns>
    public static bool MakePrivate(string folder)
    {
        if (OperatingSystem.IsWindows())
            return true;
        if (!IsOwn(folder))
            return false;
        const UnixFileMode Owner = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        var mode = File.GetUnixFileMode(folder);
        try
        {
            if ((mode & ~Owner) != 0)
                File.SetUnixFileMode(folder, mode & Owner);
            return true;
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            return false;
        }
    }

    // Where the system cannot say, the mode alone counts.
    private static bool IsOwn(string path) =>
        EntryStatus.User is not { } user || EntryStatus.Of(path) is not { } status || status is { IsLink: false } && status.Owner == user;

    /// <summary>Tries a file of its own in the folder, which is how a folder mounted read-only shows too.</summary>
    public static bool IsWritable(string folder)
    {
        try
        {
            using (File.Create(Path.Combine(folder, $"{Guid.NewGuid():N}.tmp"), 1, FileOptions.DeleteOnClose))
                return true;
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            return false;
        }
    }

    /// <summary>Writes beside the file and then renames, so that a kill or a power cut leaves the old or the new one.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        CreateFolder(Path.GetDirectoryName(path)!);
        var draft = $"{path}.{Guid.NewGuid():N}.tmp";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerFile;

        try
        {
            using (var file = new FileStream(draft, options))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
