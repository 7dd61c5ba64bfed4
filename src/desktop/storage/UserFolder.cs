using System.Security.Cryptography;
using System.Text;
using static System.Environment;

namespace Zorbanu.Desktop;

/// <summary>One user's files for one server, kept apart so that a token only goes to the server that issued it.</summary>
public sealed class UserFolder
{
    private UserFolder(string name, string? root)
    {
        root ??= Path.Combine(GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), "Zorbanu");
        Location = Path.GetFullPath(Path.Combine(root, name));
        PrivateFiles.CreateFolder(Location);
    }

    public string Location { get; }

    /// <summary>Creates the folder. Practice runs all share one, since their server has a new port every time.</summary>
    /// <param name="server">Null for practice.</param>
    /// <param name="root">Replaces the system's place for application data.</param>
    public static UserFolder For(Uri? server, string? root = null) => new(server == null ? "practice" : NameOf(server), root);

    public string PathOf(string name) => Path.Combine(Location, name);

    // The host is for people to read; the hash tells schemes, ports and paths apart.
    private static string NameOf(Uri server)
    {
        var host = string.Concat(server.IdnHost.Take(64).Select(c => char.IsAsciiLetterOrDigit(c) || c == '.' ? c : '-'));
        var address = server.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped).TrimEnd('/');
        return $"{host}-{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address)), 0, 8)}";
    }
}
