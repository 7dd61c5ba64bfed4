using System.Security.Cryptography;
using System.Text;
using static System.Environment;

namespace Zorbanu.Desktop;

/// <summary>One user's files for one server, kept apart so that a token only goes to the server that issued it.</summary>
public sealed class UserFolder
{
    private const string PracticeName = "practice";

    private UserFolder(string name, string? root)
    {
        root ??= DefaultRoot;
        Location = Path.GetFullPath(Path.Combine(root, name));
        IsPractice = name == PracticeName;

        // Checked before anything is made, since a folder on the way may lead where another user chose.
        if (FolderTrust.Doubt(root, Location) is { } doubt)
        {
            IsTrusted = false;
            Notice = ("Your data folder is not used",
                $"{char.ToUpperInvariant(doubt[0])}{doubt[1..]}, so Zorbanu reads nothing from the data folder and writes " +
                "nothing there: nothing of this run will be kept. Choose a folder of your own with --data.");
        }
        else
        {
            PrivateFiles.CreateFolder(Location);
            IsReadOnly = !PrivateFiles.IsWritable(Location);
            if (IsReadOnly)
            {
                Notice = ("Changes will not be kept",
                    "Zorbanu can read its data folder but not write to it, so nothing of this run will be kept.");
            }
            else if (!PrivateFiles.MakePrivate(EntryStatus.RealPath(Location) ?? Location))
            {
                Notice = ("Your data folder is open",
                    "Other users of this computer may read the data folder. Make it yours alone, or choose another with --data.");
            }
        }

        if (Notice is var (_, message))
            Log.Write(LogLevel.Warning, $"{message} ({Location})");
    }

    public string Location { get; }

    /// <summary>Whether this is the folder of practice runs, whose server keeps nothing.</summary>
    public bool IsPractice { get; }

    /// <summary>Whether the folder can only be read: it is then used as it stands, and nothing is written to it.</summary>
    public bool IsReadOnly { get; }

    /// <summary>
    /// Whether anything is read from the folder or written to it: not where another user could have put it there, or could
    /// read it. The run then keeps its settings in memory, and the keyring is not asked.
    /// </summary>
    public bool IsTrusted { get; } = true;

    /// <summary>Whether what this run changes is written to the folder.</summary>
    public bool Keeps => IsTrusted && !IsReadOnly;

    /// <summary>What the player is told once about this folder; null where all is well.</summary>
    public (string Title, string Message)? Notice { get; }

    /// <summary>Creates the folder. Practice runs all share one, since their server has a new port every time.</summary>
    /// <param name="server">Null for practice.</param>
    /// <param name="root">Replaces the system's place for application data.</param>
    public static UserFolder For(Uri? server, string? root = null) => new(NameFor(server), root);

    /// <summary>Where <see cref="For"/> keeps the folder, made or not.</summary>
    public static string LocationFor(Uri? server, string? root = null) =>
        Path.GetFullPath(Path.Combine(root ?? DefaultRoot, NameFor(server)));

    public string PathOf(string name) => Path.Combine(Location, name);

    private static string DefaultRoot =>
        Path.Combine(GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), "Zorbanu");

    private static string NameFor(Uri? server) => server == null ? PracticeName : NameOf(server);

    // The host is for people to read; the hash tells schemes, ports and paths apart.
    private static string NameOf(Uri server)
    {
        var host = string.Concat(server.IdnHost.Take(64).Select(c => char.IsAsciiLetterOrDigit(c) || c == '.' ? c : '-'));
        var address = server.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped).TrimEnd('/');
        return $"{host}-{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address)), 0, 8)}";
    }
}
