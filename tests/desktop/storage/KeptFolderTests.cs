using System.Diagnostics;
using Zorbanu.Desktop;
using Zorbanu.Sandbox;
using Zorbanu.Tests.AccountLobby;

namespace Zorbanu.Tests.Desktop;

// Folders and their modes as Linux has them.
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class KeptFolderTests : IDisposable
{
    private static readonly Uri Server = new("https://games.example/");

    private readonly TempFolder temp = new();
    private readonly LogRecorder log = new();

    public void Dispose()
    {
        log.Dispose();
        temp.Dispose();
    }

    [LinuxFact]
    public void AFolderReachedThroughALinkOrMovedKeepsItsSignIn()
    {
        using var keyring = new TestKeyring();
        var (real, link, moved) = (Path.Combine(temp.Root, "real"), Path.Combine(temp.Root, "link"), Path.Combine(temp.Root, "moved"));
        using (var first = Opened(real, keyring))
            first.Write("token", "kept");
        Directory.CreateSymbolicLink(link, real);

        foreach (var root in new[] { link, real, moved })
        {
            if (root == moved)
                Directory.Move(real, moved);
            using var preferences = Opened(root, keyring);
            Assert.Equal((root, "kept"), (root, preferences.Read("token")));
        }

        Assert.Empty(log.Lines);
        Assert.Single(Directory.GetFiles(UserFolder.For(Server, moved).PathOf("keys"), "key-*.xml"));
        var items = keyring.Tool("search", "--all", "application", "Zorbanu").Notes.Split('\n');
        Assert.Single(items, line => line.StartsWith("attribute.folder", StringComparison.Ordinal));
    }

    [LinuxFact]
    public void AReadOnlyFolderIsReadAsItStandsAndThePlayerIsToldOnceThatNothingIsKept()
    {
        using var keyring = new TestKeyring();
        var server = new PracticeServer();
        server.Players.Create(Steps.Phone, "Asha");
        var root = Path.Combine(temp.Root, "data");
        string token;
        using (var preferences = Opened(root, keyring))
        using (var app = new TestApp(server, preferences: preferences))
        {
            app.Launch();
            app.WaitForScene(SceneIndex.LoginScene);
            app.AskForCode();
            app.Confirm();
            app.WaitForScene(SceneIndex.LobbyScene);
            token = User.authToken!;
        }

        var before = Contents(root);
        using (new ReadOnly(root))
        {
            using var preferences = Opened(root, keyring);
            using var app = new TestApp(server, preferences: preferences);
            app.Launch();
            app.WaitForScene(SceneIndex.LobbyScene);
            Assert.Equal(token, User.authToken);
            app.WaitForText("Changes will not be kept");
            app.Run(0.5);
            app.Snap("desktop", "read_only_folder");
            app.Press("OK");
            app.Run(0.5);
            Assert.False(app.Sees("Changes will not be kept"));
            preferences.Write("music", "0.5");
            preferences.Write("token", "");
        }

        Assert.Equal(before, Contents(root));
        Assert.StartsWith("Zorbanu can read its data folder but not write to it", Assert.Single(log.Lines).Text);
    }

    [LinuxFact]
    public void AFolderLeftOpenToOthersIsMadeTheUsersAlone()
    {
        var location = Path.Combine(temp.Root, "open", "practice");
        Directory.CreateDirectory(location);
        File.SetUnixFileMode(location, (UnixFileMode)0b111_111_111);

        var folder = UserFolder.For(null, Path.GetDirectoryName(location));

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(folder.Location));
        Assert.Null(folder.Notice);
    }

    // The tests run as root where they run in a fresh system: only root can give a folder away, or change another's mode.
    [LinuxFact]
    public void AFolderOfSomeoneElseIsLeftAsItIsAndThePlayerIsTold()
    {
        if (Environment.UserName != "root")
            return;
        foreach (var mode in new[] { (UnixFileMode)0b111_111_111, (UnixFileMode)0b111_000_000 })
        {
            var location = Path.Combine(temp.Root, $"{(int)mode}", "practice");
            Directory.CreateDirectory(location);
            File.SetUnixFileMode(location, mode);
            Run("chown", "65534:65534", location);

            var folder = UserFolder.For(null, Path.GetDirectoryName(location));

            // Whatever its mode, its owner can read what is stored in it.
            Assert.Equal((mode, "Your data folder is open"), (File.GetUnixFileMode(location), folder.Notice?.Title));
        }
    }

    private static FilePreferences Opened(string root, TestKeyring keyring)
    {
        var preferences = new FilePreferences(UserFolder.For(Server, root), FilePreferences.AccountSecrets, keyring.Service);
        Assert.True(preferences.Opened.Wait(Patience.Limit));
        return preferences;
    }

    private static Dictionary<string, string> Contents(string root) =>
        Directory.GetFiles(root, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(root, file), file => Convert.ToHexString(File.ReadAllBytes(file)));

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var notes = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new HarnessException($"{program}: {notes}");
    }

    /// <summary>
    /// A folder nothing can be written to while it lasts: a read-only mount where the test runs as root, whom no mode stops.
    /// </summary>
    private sealed class ReadOnly : IDisposable
    {
        private readonly string root;

        public ReadOnly(string root)
        {
            this.root = root;
            if (Environment.UserName == "root")
            {
                Run("mount", "--bind", root, root);
                Run("mount", "-o", "remount,bind,ro", root);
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
                Run("umount", root);
                return;
            }

            foreach (var folder in Directory.GetDirectories(root, "*", SearchOption.AllDirectories).Prepend(root))
                File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

    }
}
