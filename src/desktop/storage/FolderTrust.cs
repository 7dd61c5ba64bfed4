namespace Zorbanu.Desktop;

/// <summary>
/// Whether the stored secrets of a folder are the player's own. Whoever owns a folder on the way to it, or can write to one,
/// can put a folder of their choosing in its place: a sign-in or payout details planted there would be used as the player's,
/// and whatever the player stores there would be theirs to read.
/// </summary>
internal static class FolderTrust
{
    private const UnixFileMode OthersWrite = UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;

    /// <summary>
    /// Checks every folder on the way, as given and with its links followed, and what the folder holds. Only then are the root
    /// and the folder made the user's alone, where the user owns them, as the folder would have been made; a root or folder
    /// of the user's that was found open is checked again once closed, for what others put there meanwhile.
    /// </summary>
    /// <returns>Why the folder is not the player's alone, for the player to read; null where it is.</returns>
    public static string? Doubt(string root, string folder)
    {
        if (EntryStatus.User is not { } user)
            return null;
        string[] own = [RealPath(root), RealPath(folder)];
        if (DoubtOf(folder, own[1], user, own) is { } doubt)
            return doubt;

        // No link lies on the way to them now, and no one else can put one there.
        foreach (var path in own.Where(Directory.Exists))
            PrivateFiles.MakePrivate(path);
        return DoubtOf(folder, own[1], user, []);
    }

    private static string? DoubtOf(string folder, string real, uint user, string[] mayBeOpen) =>
        Way(folder).Concat(Way(real)).Distinct().Select(path => DoubtOfStep(path, user, mayBeOpen.Contains(path)))
            .FirstOrDefault(doubt => doubt != null) ?? DoubtInside(real, user);

    private static string? DoubtOfStep(string path, uint user, bool mayBeOpen)
    {
        // A file in the way holds no folder, and the folder cannot be made.
        if (EntryStatus.Of(path) is not { } status || status is { IsFolder: false, IsLink: false })
            return null;
        if (status.Owner != user && status.Owner != 0)
            return $"{path} belongs to another user";

        // A link's own mode means nothing; a folder that anyone may add to but none may take another's from is safe.
        return status.IsLink || status.IsSticky || !IsOpen(status, user) || (mayBeOpen && status.Owner == user)
            ? null
            : $"other users can change {path}";
    }

    // A folder once open to others may hold what they put there, even once it is made private.
    private static string? DoubtInside(string folder, uint user)
    {
        if (!Directory.Exists(folder))
            return null;
        foreach (var entry in Directory.GetFileSystemEntries(folder).Order(StringComparer.Ordinal))
        {
            if (EntryStatus.Of(entry) is not { } status)
                continue;
            if (status.Owner != user)
                return $"{entry} belongs to another user";
            if (!status.IsLink && IsOpen(status, user))
                return $"other users can change {entry}";
            if (status is { IsFolder: true, IsLink: false } && DoubtInside(entry, user) is { } doubt)
                return doubt;
        }

        return null;
    }

    // A group that others share, even the user's primary one, lets them change the folder.
    private static bool IsOpen(EntryStatus status, uint user) =>
        (status.Mode & OthersWrite) switch
        {
            0 => false,
            UnixFileMode.GroupWrite => status.Owner != user || !UserGroups.IsOwn(status.Group, user),
            _ => true,
        };

    // Where the path is not there yet, the part that is.
    private static string RealPath(string path)
    {
        var full = Path.GetFullPath(path);
        for (var found = full; found != null; found = Path.GetDirectoryName(found))
        {
            if (EntryStatus.RealPath(found) is { } real)
                return Path.GetFullPath(Path.Combine(real, Path.GetRelativePath(found, full)));
        }

        return full;
    }

    // From the top of the disk down to the folder.
    private static List<string> Way(string folder)
    {
        var way = new List<string>();
        for (var path = Path.GetFullPath(folder); path != null; path = Path.GetDirectoryName(path))
            way.Add(path);
        way.Reverse();
        return way;
    }
}
