namespace Zorbanu.Desktop;

/// <summary>
/// Whether a group is the user's alone: named as the user, listing no one else, and no other user's own group. Read from the
/// system's lists of users and groups; a group or user they do not list (one kept by a directory server) is not known to be
/// anyone's alone.
/// </summary>
internal static class UserGroups
{
    public static bool IsOwn(uint group, uint user) => IsOwn(group, user, Read("/etc/passwd"), Read("/etc/group"));

    /// <param name="users">As /etc/passwd has them: name, password, id, group id, and more.</param>
    /// <param name="groups">As /etc/group has them: name, password, id, members.</param>
    public static bool IsOwn(uint group, uint user, string users, string groups)
    {
        var (userId, groupId) = (user.ToString(), group.ToString());
        var accounts = Entries(users, 4).Select(fields => (Name: fields[0], Id: fields[2], Group: fields[3])).ToList();
        if (accounts.FirstOrDefault(account => account.Id == userId).Name is not { } name)
            return false;
        if (accounts.Any(account => account.Group == groupId && account.Id != userId))
            return false;
        return Entries(groups, 4).Where(fields => fields[2] == groupId).ToList() is [var found]
            && found[0] == name
            && found[3].Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).All(member => member == name);
    }

    private static IEnumerable<string[]> Entries(string text, int fields) =>
        text.Split('\n').Where(line => !line.StartsWith('#')).Select(line => line.Trim().Split(':')).Where(entry => entry.Length >= fields);

    private static string Read(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception failure) when (PrivateFiles.IsFailure(failure))
        {
            return "";
        }
    }
}
