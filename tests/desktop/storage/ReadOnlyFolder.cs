namespace Zorbanu.Tests.Desktop;

/// <summary>
/// A folder nothing can be written to while it lasts: a read-only mount where the test runs as root, whom no mode stops.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
internal sealed class ReadOnlyFolder : IDisposable
{
    private readonly string root;

    public ReadOnlyFolder(string root)
    {
        this.root = root;
        if (Environment.UserName == "root")
        {
            Commands.Run("mount", "--bind", root, root);
            Commands.Run("mount", "-o", "remount,bind,ro", root);
        }
        else
        {
            foreach (var folder in Directory.GetDirectories(root, "*", SearchOption.AllDirectories).Prepend(root))
                File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }
    }

    public void Dispose()
    {
        if (Environment.UserName == "root")
        {
            Commands.Run("umount", root);
            return;
        }

        foreach (var folder in Directory.GetDirectories(root, "*", SearchOption.AllDirectories).Prepend(root))
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }
}
