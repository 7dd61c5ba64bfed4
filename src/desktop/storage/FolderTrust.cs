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
    /// Makes the root and the folder the user's alone where the user owns them, as the folder would have been made, then
    /// checks every folder on the way, as given and with its links followed.
    /// </summary>
    /// <returns>Why the folder is not the player's alone, for the player to read; null where it is.</returns>
    public static string? Doubt(string root, string folder)
    {
        if (EntryStatus.User is not { } user)
            return null;
        foreach (var own in new[] { root, folder })
        {
            if (EntryStatus.Of(own, followLink: true) is { Owner: var owner, IsSticky: false } && owner == user)
                PrivateFiles.MakePrivate(own);
        }

        var real = EntryStatus.RealPath(folder) ?? folder;
        return Way(folder).Concat(Way(real)).Distinct().Select(path => DoubtOf(path, user)).FirstOrDefault(doubt => doubt != null)
            ?? DoubtInside(real, user);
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
            if (!status.IsLink && (status.Mode & OthersWrite) != 0)
                return $"other users can change {entry}";
            if (status is { IsFolder: true, IsLink: false } && DoubtInside(entry, user) is { } doubt)
                return doubt;
        }

        return null;
    }

    private static string? DoubtOf(string path, uint user)
    {
        if (EntryStatus.Of(path) is not { } status)
            return null;
        if (status.Owner != user && status.Owner != 0)
            return $"{path} belongs to another user";

        // A link's own mode means nothing; a folder that anyone may add to but none may take another's from is safe.
        if (status.IsLink || status.IsSticky || (status.Mode & OthersWrite) == 0)
            return null;

        // A group of the user's own name is the user's own, where each user has one.
        var onlyGroup = (status.Mode & OthersWrite) == UnixFileMode.GroupWrite;
        return onlyGroup && status.Owner == user && status.Group == EntryStatus.UserGroup ? null : $"other users can change {path}";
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
