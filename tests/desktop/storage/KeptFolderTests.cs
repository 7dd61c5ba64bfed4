/*
 * Tests which data folders are trusted with the player's secrets: linked, moved, read-only, open
 * to others or filled by another user. Modes, links and owners are real, so the tests that need a
 * second user run only as root. Opened gives a store backed by a test keyring, and some tests run
 * the whole app on it to see what the player is told. File contents taken before and after show
 * that a folder which cannot be used is left alone, while the player can still sign in and play.
 */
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

        // The order matters: the link points to the old place, so it has to be tried before the
        // folder moves.
        foreach (var root in new[] { link, real, moved })
        {
            if (root == moved)
                Directory.Move(real, moved);
            using var preferences = Opened(root, keyring);
            // The root is part of both tuples only so that a failure names the case.
            Assert.Equal((root, "kept"), (root, preferences.Read("token")));
        }

        Assert.Empty(log.Lines);
        // One key file and one keyring item mean that the folder was recognised by each path;
        // otherwise a new key would have been made for it.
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
        // The first run may write. It signs in so that the folder holds a token, and the app is
        // disposed before the store it uses.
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

        // Taken after the store is disposed, so its last save is included.
        var before = Contents(root);
        // The store and the app are disposed inside this block, so the save at the end also meets
        // a folder that cannot be written.
        using (new ReadOnlyFolder(root))
        {
            using var preferences = Opened(root, keyring);
            using var app = new TestApp(server, preferences: preferences);
            app.Launch();
            // Reaching the lobby without asking for a code shows that the kept token was read.
            app.WaitForScene(SceneIndex.LobbyScene);
            Assert.Equal(token, User.authToken);
            app.WaitForText("Changes will not be kept");
            app.Run(0.5);
            app.Snap("desktop", "read_only_folder");
            app.Press("OK");
            app.Run(0.5);
            Assert.False(app.Sees("Changes will not be kept"));
            // One plain value and one secret, since they are saved in different ways; neither may
            // reach the disk or add a log line.
            preferences.Write("music", "0.5");
            preferences.Write("token", "");
        }

        Assert.Equal(before, Contents(root));
        Assert.StartsWith("Zorbanu can read its data folder but not write to it", Assert.Single(log.Lines).Text);
    }

    [LinuxFact]
    public void AFolderAndItsRootLeftOpenToOthersAreMadeTheUsersAlone()
    {
        var root = Path.Combine(temp.Root, "open");
        var location = Path.Combine(root, "practice");
        Directory.CreateDirectory(location);
        // The modes are set afterwards because the umask limits what CreateDirectory grants.
        foreach (var folder in new[] { root, location })
            File.SetUnixFileMode(folder, (UnixFileMode)0b111_111_111);

        var opened = UserFolder.For(null, root);

        const UnixFileMode Owner = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        Assert.Equal((Owner, Owner), (File.GetUnixFileMode(root), File.GetUnixFileMode(opened.Location)));
        // Both folders belong to the user, so closing them to others is enough and the player
        // needs no notice.
        Assert.Null(opened.Notice);
    }

    // What another user may have put there is never taken for the player's, nor is the player's left for them to read.
    [RootFact]
    public void NoSecretIsReadFromOrKeptInAFolderThatAnotherUserCouldHaveFilled()
    {
        using var keyring = new TestKeyring();
        var server = new PracticeServer();
        server.Players.Create(Steps.Phone, "Asha");
        // The planted folder is made by the real classes, so its files are well-formed and only
        // owners and modes can be the reason to refuse them.
        var planting = UserFolder.For(Server, Path.Combine(temp.Root, "planted"));
        using (var theirs = new FilePreferences(planting, FilePreferences.AccountSecrets))
        {
            var mallory = server.Players.Create("9000000009", "Mallory");
            // Signing in makes the planted token valid: if it were read, the app would open the
            // lobby as the other player instead of the login scene.
            server.Players.SignIn(mallory);
            theirs.Write("token", mallory.Token);
            theirs.Write("upi", "mallory@upi");
            theirs.Write(Parameters.refercode, "MALLORY1");
            theirs.Write("PaymentImage", "https://games.example/theirs.png");
        }

        new FileDataFolder(planting).Write("BannerImages/PaymentImage.png", [1, 2, 3]);

        File.SetUnixFileMode(temp.Root, (UnixFileMode)0b111_101_101);
        // The other user has to read the planted files to copy them; the capital X lets them enter
        // folders without making plain files executable.
        Commands.Run("chmod", "-R", "a+rX", Path.GetDirectoryName(planting.Location)!);
        // The folder's name comes from the server's address, so a copy under any root lies exactly
        // where the app will look for it.
        var serverFolder = Path.GetFileName(planting.Location);
        (string Root, string Doubt)[] cases =
        [
            (Path.Combine(temp.Root, "theirs"), $"{Path.Combine(temp.Root, "theirs")} belongs to another user"),
            (Path.Combine(temp.Root, "open"), $"{Path.Combine(temp.Root, "open", serverFolder)} belongs to another user"),
            (Path.Combine(temp.Root, "under", "data"), $"other users can change {Path.Combine(temp.Root, "under")}"),
            (Path.Combine(temp.Root, "filled"), $"{Path.Combine(temp.Root, "filled", serverFolder, "keys")} belongs to another user"),
        ];

        // Their own root; an open root of the player's, where they put the server's folder; a root under an open folder; the
        // player's own server folder left open, where they put their keys and preferences.
        Directory.CreateDirectory(cases[0].Root);
        // The root changes hands first, since the other user could not copy into it otherwise.
        Commands.Run("chown", Commands.AnotherUser, cases[0].Root);
        Commands.RunAsAnotherUser("cp", "-r", planting.Location, cases[0].Root);
        Directory.CreateDirectory(cases[1].Root);
        File.SetUnixFileMode(cases[1].Root, (UnixFileMode)0b111_111_111);
        Commands.RunAsAnotherUser("cp", "-r", planting.Location, cases[1].Root);
        Directory.CreateDirectory(cases[2].Root);
        // Here the parent is open, not the root itself. The copy is made as the test's own user,
        // so the parent is the only thing to object to.
        File.SetUnixFileMode(Path.GetDirectoryName(cases[2].Root)!, (UnixFileMode)0b111_111_111);
        Commands.Run("cp", "-r", planting.Location, cases[2].Root);
        var filled = Path.Combine(cases[3].Root, serverFolder);
        Directory.CreateDirectory(filled);
        File.SetUnixFileMode(filled, (UnixFileMode)0b111_111_111);
        // The server folder stays the player's and only its contents are foreign, so the check has
        // to look inside, and the notice names the keys.
        Commands.RunAsAnotherUser("cp", "-r", planting.PathOf("keys"), planting.PathOf("preferences.json"), filled);

        foreach (var (root, doubt) in cases)
        {
            var before = Contents(root);
            using (var preferences = Opened(root, keyring))
            using (var app = new TestApp(server, preferences: preferences))
            {
                app.Launch();
                app.WaitForScene(SceneIndex.LoginScene);
                app.WaitForText("Your data folder is not used");
                // The notice begins with a capital: "other users can" becomes "Other users can",
                // while a path keeps its leading slash.
                Assert.Contains(app.Texts(), text => text.StartsWith(char.ToUpperInvariant(doubt[0]) + doubt[1..], StringComparison.Ordinal));
                var folder = UserFolder.For(Server, root);
                // None of the planted values may show, secret or not, nor may the planted picture.
                Assert.Equal(
                    (root, null, null, null, null, false),
                    (root, preferences.Read("token"), preferences.Read("upi"), preferences.Read(Parameters.refercode),
                        preferences.Read("PaymentImage"), new FileDataFolder(folder).Exists("BannerImages/PaymentImage.png")));
                DesktopDevice.Describe(folder);
                if (root == cases[0].Root)
                {
                    app.Run(0.5);
                    app.SnapEachSize("desktop", "folder_of_another_user");
                }

                app.Press("OK");
                app.AskForCode();
                app.Confirm();
                app.WaitForScene(SceneIndex.LobbyScene);
                // Signing in still works for this session, and as the player rather than as the
                // one who planted the token.
                Assert.Equal("Asha", User.name);
            }

            // Nothing is written there, not even what is not secret.
            Assert.Equal(before, Contents(root));
        }

        // A refused folder is left as it is, the player's own open root too.
        Assert.Equal((UnixFileMode)0b111_101_101, File.GetUnixFileMode(cases[0].Root));
        Assert.Equal((UnixFileMode)0b111_111_111, File.GetUnixFileMode(cases[1].Root));
        // The planted store was made without this keyring, so any item here would come from
        // opening a refused folder.
        Assert.Equal("", keyring.Tool("search", "--all", "application", "Zorbanu").Notes);
    }

    // A link that another user put on the way leads where they chose: nothing is changed or made there.
    [RootFact]
    public void NothingIsChangedOrMadeThroughALinkThatAnotherUserPutOnTheWay()
    {
        var (shared, target) = (Path.Combine(temp.Root, "shared"), Path.Combine(temp.Root, "target"));
        Directory.CreateDirectory(shared);
        Directory.CreateDirectory(target);
        File.SetUnixFileMode(temp.Root, (UnixFileMode)0b111_101_101);
        // The target starts readable to others, so that closing it to them, as is done to a user's
        // own folder, would show in its mode.
        File.SetUnixFileMode(target, (UnixFileMode)0b111_101_101);

        // As /tmp is: anyone may add to it, none may take another's, so only the link's owner counts.
        File.SetUnixFileMode(shared, UnixFileMode.StickyBit | (UnixFileMode)0b111_111_111);
        var link = Path.Combine(shared, "data");
        // Created by the other user, so the link is theirs while the target is the test's own.
        Commands.RunAsAnotherUser("ln", "-s", target, link);

        var opened = UserFolder.For(Server, link);

        Assert.StartsWith($"{link} belongs to another user,", opened.Notice?.Message);
        Assert.Equal((UnixFileMode)0b111_101_101, File.GetUnixFileMode(target));
        // A folder for the server would appear here if the link had been followed.
        Assert.Empty(Directory.GetFileSystemEntries(target));
    }

    // The user's own link leads to a folder that others can change.
    [LinuxFact]
    public void AFolderIsCheckedWhereItsLinksLead()
    {
        var open = Path.Combine(temp.Root, "open");
        Directory.CreateDirectory(Path.Combine(open, "data"));
        // The link and its parent are in order; only the folder above the target is open, so
        // checking the path as written would find nothing.
        File.SetUnixFileMode(open, (UnixFileMode)0b111_111_111);
        var link = Path.Combine(temp.Root, "link");
        Directory.CreateSymbolicLink(link, Path.Combine(open, "data"));

        Assert.StartsWith($"Other users can change {open},", UserFolder.For(Server, link).Notice?.Message);
    }

    private static FilePreferences Opened(string root, TestKeyring keyring)
    {
        var preferences = new FilePreferences(UserFolder.For(Server, root), FilePreferences.AccountSecrets, keyring.Service);
        // The store opens in the background, so reading has to wait for it; the limit turns a
        // stuck keyring into a failure instead of a hang.
        Assert.True(preferences.Opened.Wait(Patience.Limit));
        return preferences;
    }

    /// <summary>
    /// Maps each file's relative path to its bytes as hex, so an added, removed or changed file
    /// makes two results differ.
    /// </summary>
    private static Dictionary<string, string> Contents(string root) =>
        Directory.GetFiles(root, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(root, file), file => Convert.ToHexString(File.ReadAllBytes(file)));
}
