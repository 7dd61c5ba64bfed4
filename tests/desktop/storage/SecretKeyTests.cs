using Zorbanu.Desktop;
using Zorbanu.Sandbox;
using Zorbanu.Tests.AccountLobby;

namespace Zorbanu.Tests.Desktop;

public sealed class SecretKeyTests : IDisposable
{
    private readonly TempFolder temp = new();
    private readonly LogRecorder log = new();
    private readonly UserFolder folder;

    public SecretKeyTests() => folder = UserFolder.For(null, temp.Root);

    // Those of this folder only, not of a copy.
    private IEnumerable<string> KeyringLines => log.Lines.Select(line => line.Text)
        .Where(text => text.Contains("secret service", StringComparison.Ordinal) && text.Contains(folder.Location, StringComparison.Ordinal));

    public void Dispose()
    {
        log.Dispose();
        temp.Dispose();
    }

    [LinuxFact]
    public void ASignInIsSealedByTheKeyringAndARestartSignsInAgain()
    {
        using var keyring = new TestKeyring();
        var server = new PracticeServer();
        server.Players.Create(Steps.Phone, "Asha");
        var service = keyring.Service;
        string token;
        using (var preferences = new FilePreferences(folder, FilePreferences.AccountSecrets, service))
        using (var app = new TestApp(server, preferences: preferences))
        {
            app.Launch();
            app.WaitForScene(SceneIndex.LoginScene);
            app.AskForCode();
            app.Confirm();
            app.WaitForScene(SceneIndex.LobbyScene);
            token = User.authToken!;
        }

        Assert.Equal("dh-ietf1024-sha256-aes128-cbc-pkcs7", service.SessionAlgorithm);
        Assert.Null(ReadFromACopy());

        // The desktop's own client finds the key under the app's and the folder's names, and nothing else.
        var master = keyring.Tool("lookup", "application", "Zorbanu", "folder", folder.Location).Output;
        Assert.Equal(32, master.Length);
        var attributes = keyring.Tool("search", "--all", "application", "Zorbanu").Notes.Split('\n')
            .Where(line => line.StartsWith("attribute.", StringComparison.Ordinal));
        Assert.Equal(["attribute.application = Zorbanu", $"attribute.folder = {folder.Location}"], attributes.Order());
        Assert.All(temp.Files, file =>
        {
            var text = File.ReadAllText(file);
            Assert.False(text.Contains(Convert.ToBase64String(master)) || text.Contains(token), file);
            Assert.False(File.ReadAllBytes(file).AsSpan().IndexOf(master) >= 0, file);
        });

        using (var preferences = new FilePreferences(folder, FilePreferences.AccountSecrets, keyring.Service))
        using (var restarted = new TestApp(server, preferences: preferences))
        {
            restarted.Launch();
            restarted.WaitForScene(SceneIndex.LobbyScene);
            Assert.Equal(token, User.authToken);
        }

        Assert.Empty(KeyringLines);
    }

    [LinuxFact]
    public void WithoutAKeyringTheKeyStaysInTheFolderUntilOneAnswers()
    {
        using var keyring = new TestKeyring(isRunning: false);
        SecretService[] unanswered = [new("unix:path=/nonexistent/bus"), keyring.Service];
        foreach (var service in unanswered)
        {
            using var preferences = new FilePreferences(folder, FilePreferences.AccountSecrets, service);
            preferences.Write("token", "kept");
        }

        Assert.Equal(2, KeyringLines.Count());
        Assert.All(KeyringLines, line => Assert.StartsWith("No secret service answered (", line));
        Assert.Equal("kept", ReadFromACopy());
        var looseKey = KeyValues().Single();

        keyring.Run();
        for (var start = 0; start < 2; start++)
        {
            using var preferences = new FilePreferences(folder, FilePreferences.AccountSecrets, keyring.Service);
            Assert.Equal("kept", preferences.Read("token"));
        }

        Assert.Equal(2, KeyringLines.Count());
        Assert.Null(ReadFromACopy());
        Assert.DoesNotContain(temp.Files, file => File.ReadAllText(file).Contains(looseKey));
        Assert.DoesNotContain(temp.Files, file => Path.GetExtension(file) == ".tmp");
    }

    [LinuxFact]
    public void WhenTheMasterKeyIsOutOfReachNoKeyIsWrittenUnsealedAndWhatWasStoredWaits()
    {
        // Only a cleared keyring loses what it sealed. Otherwise a secret written meanwhile lasts for that run, and drops the
        // one stored before it, as a sign-out or a new sign-in would.
        (string Loss, bool Writes, string? Recovered)[] cases =
            [("forgotten", true, "new"), ("locked", false, "old"), ("unanswered", false, "old"), ("unanswered", true, null)];
        foreach (var (loss, writes, recovered) in cases)
        {
            using var keyring = new TestKeyring();
            var own = UserFolder.For(null, Path.Combine(temp.Root, $"{loss}-{writes}"));
            using (var first = new FilePreferences(own, FilePreferences.AccountSecrets, keyring.Service))
                first.Write("token", "old");
            if (loss == "forgotten")
                keyring.Tool("clear", "application", "Zorbanu");
            if (loss == "locked")
                keyring.Lock();

            var before = log.Lines.Count;
            var service = loss == "unanswered" ? new SecretService("unix:path=/nonexistent/bus") : keyring.Service;
            using (var second = new FilePreferences(own, FilePreferences.AccountSecrets, service))
            {
                Assert.Null(second.Read("token"));
                if (writes)
                    second.Write("token", "new");
                second.Write("sound", loss);
            }

            Assert.Equal((loss, 1), (loss, log.Lines.Count - before));
            Assert.Null(ReadFromACopy(own));
            Assert.DoesNotContain(
                Directory.GetFiles(own.PathOf("keys")), file => File.ReadAllText(file).Contains("requiresEncryption=\"true\""));
            if (loss == "locked")
                keyring.Run();
            using var third = new FilePreferences(own, FilePreferences.AccountSecrets, keyring.Service);
            Assert.Equal((loss, writes, recovered, loss), (loss, writes, third.Read("token"), third.Read("sound")));
        }
    }

    [LinuxFact]
    public void RunsThatStartTogetherSealTheLooseKeysWithOneMasterKey()
    {
        using var keyring = new TestKeyring();
        using (var loose = new FilePreferences(folder, FilePreferences.AccountSecrets, new SecretService("unix:path=/nonexistent/bus")))
            loose.Write("token", "kept");

        using var go = new Barrier(4);
        var read = Enumerable.Range(0, 4).Select(_ => Task.Run(() =>
        {
            go.SignalAndWait();
            using var preferences = new FilePreferences(folder, FilePreferences.AccountSecrets, keyring.Service);
            return preferences.Read("token");
        })).ToArray();

        Assert.All(Task.WhenAll(read).GetAwaiter().GetResult(), token => Assert.Equal("kept", token));
        using var after = new FilePreferences(folder, FilePreferences.AccountSecrets, keyring.Service);
        Assert.Equal("kept", after.Read("token"));
        Assert.Null(ReadFromACopy());
    }

    [LinuxFact]
    public void AServiceThatNeverRepliesHoldsTheStartForSecondsOnly()
    {
        using var keyring = new TestKeyring(isRunning: false);
        using var silent = new SilentSecretService(keyring.Address);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        using (var preferences = new FilePreferences(folder, FilePreferences.AccountSecrets, keyring.Service))
            preferences.Write("token", "kept");

        Assert.InRange(clock.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(15));
        Assert.StartsWith("No secret service answered (The operation has timed out.)", Assert.Single(KeyringLines));
    }

    [LinuxFact]
    public void AKeptKeyOfAnotherLengthIsRefusedAndTheStoreStillWorks()
    {
        using var keyring = new TestKeyring();
        keyring.Store("short", "application", "Zorbanu", "folder", folder.Location);
        using (var preferences = new FilePreferences(folder, FilePreferences.AccountSecrets, keyring.Service))
            preferences.Write("token", "kept");

        Assert.StartsWith("No secret service answered (the kept key has 5 bytes, not 32)", Assert.Single(KeyringLines));
        using var again = new FilePreferences(folder, FilePreferences.AccountSecrets, keyring.Service);
        Assert.Equal("kept", again.Read("token"));
    }

    // As a backup, a synced home or a stolen disk would have it, opened where no keyring answers.
    private string? ReadFromACopy() => ReadFromACopy(folder);

    private static string? ReadFromACopy(UserFolder folder)
    {
        using var elsewhere = new TempFolder();
        var copy = UserFolder.For(null, elsewhere.Root);
        foreach (var file in Directory.GetFiles(folder.Location, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy.Location, Path.GetRelativePath(folder.Location, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        using var stolen = new FilePreferences(copy, FilePreferences.AccountSecrets);
        return stolen.Read("token");
    }

    private IEnumerable<string> KeyValues() =>
        Directory.GetFiles(folder.PathOf("keys"), "key-*.xml")
            .SelectMany(file => System.Xml.Linq.XElement.Load(file).Descendants("value"))
            .Select(value => value.Value);
}
