/*
 * Exercises the sealing of stored secrets: preferences.json holds the values, the keys folder
 * holds the keys that open them, and a keyring holds the master key that seals those keys. The
 * usual path is to write through OpenedIn, dispose the store, lock, clear or replace the keyring,
 * and open a second store to see what can still be read. ReadFromACopy opens a copied folder
 * without a secret service, so null from it means that the folder alone does not yield the token.
 * The log is shared by all stores in a test, which is why its lines are counted.
 */
using Zorbanu.Desktop;
using Zorbanu.Sandbox;
using Zorbanu.Tests.AccountLobby;

namespace Zorbanu.Tests.Desktop;

public sealed class SecretKeyTests : IDisposable
{
    // A real server's, whose sign-in is worth guarding; practice keeps nothing.
    private static readonly Uri Server = new("https://games.example/");

    private readonly TempFolder temp = new();
    private readonly LogRecorder log = new();
    private readonly UserFolder folder;

    /// <summary>
    /// The test runner makes a new instance for each test, so no folder or log line carries over;
    /// tests with several cases add a subfolder for each.
    /// </summary>
    public SecretKeyTests() => folder = UserFolder.For(Server, temp.Root);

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
        // Held in a variable so that the session checked below is the one this opening negotiated.
        var service = keyring.Service;
        string token;
        using (var preferences = OpenedIn(folder, service))
        using (var app = new TestApp(server, preferences: preferences))
        {
            app.Launch();
            app.WaitForScene(SceneIndex.LoginScene);
            app.AskForCode();
            app.Confirm();
            app.WaitForScene(SceneIndex.LobbyScene);
            token = User.authToken!;
        }

        // A Diffie-Hellman session means that the master key crosses the bus encrypted and not as
        // plain bytes.
        Assert.Equal("dh-ietf1024-sha256-aes128-cbc-pkcs7", service.SessionAlgorithm);
        Assert.Null(ReadFromACopy());

        // The desktop's own client finds the key under the app's name and the folder's random id, which says nothing of where
        // the folder lies.
        var id = File.ReadAllText(folder.PathOf("keyring-id"));
        Assert.Matches("^[0-9a-f]{32}$", id);
        // The tool prints the raw secret, so its output is the master key itself: 32 bytes, or 256
        // bits.
        var master = keyring.Tool("lookup", "application", "Zorbanu", "folder", id).Output;
        Assert.Equal(32, master.Length);
        var attributes = keyring.Tool("search", "--all", "application", "Zorbanu").Notes.Split('\n')
            .Where(line => line.StartsWith("attribute.", StringComparison.Ordinal));
        // The whole sorted list is compared, so an extra attribute on the keyring's item would
        // fail here too.
        Assert.Equal(["attribute.application = Zorbanu", $"attribute.folder = {id}"], attributes.Order());
        Assert.All(temp.Files, file =>
        {
            // The master key is looked for both as Base64 text and, below, as raw bytes, since a
            // file could hold it either way.
            var text = File.ReadAllText(file);
            Assert.False(text.Contains(Convert.ToBase64String(master)) || text.Contains(token), file);
            Assert.False(File.ReadAllBytes(file).AsSpan().IndexOf(master) >= 0, file);
        });

        using (var preferences = OpenedIn(folder, keyring.Service))
        using (var restarted = new TestApp(server, preferences: preferences))
        {
            restarted.Launch();
            // The same server still knows the token, and no code is entered this time, so the
            // lobby is reached only by the stored sign-in.
            restarted.WaitForScene(SceneIndex.LobbyScene);
            Assert.Equal(token, User.authToken);
        }

        Assert.Empty(KeyringLines);
    }

    [LinuxFact]
    public void WithoutAKeyringTheKeyStaysInTheFolderUntilOneAnswers()
    {
        using var keyring = new TestKeyring(isRunning: false);
        // Two ways of having no keyring: a bus that does not exist, and a bus with no keyring
        // running on it.
        SecretService[] unanswered = [new("unix:path=/nonexistent/bus"), keyring.Service];
        foreach (var service in unanswered)
        {
            using var preferences = OpenedIn(folder, service);
            preferences.Write("token", "kept");
        }

        // One line for each of the two openings. KeyringLines filters the log again at each use,
        // so the same count after the keyring has answered shows that those later starts added
        // nothing.
        Assert.Equal(2, KeyringLines.Count());
        Assert.All(KeyringLines, line => Assert.StartsWith("No secret service answered (", line));
        Assert.Equal("kept", ReadFromACopy());
        // Single also checks that the second opening used the first one's key again. The text is
        // taken now because the search further down needs it after the loose key has gone.
        var looseKey = KeyValues().Single();
        using var before = new TempFolder();
        var copied = CopyOf(folder, before.Root);

        keyring.Run();
        // The first start moves the token under a sealed key; the second shows that what the first
        // one stored can be read again.
        for (var start = 0; start < 2; start++)
        {
            using var preferences = OpenedIn(folder, keyring.Service);
            Assert.Equal("kept", preferences.Read("token"));
        }

        Assert.Equal(2, KeyringLines.Count());
        Assert.Null(ReadFromACopy());
        Assert.DoesNotContain(temp.Files, file => File.ReadAllText(file).Contains(looseKey));
        Assert.DoesNotContain(temp.Files, file => Path.GetExtension(file) == ".tmp");

        // The loose key, as copied before, opens nothing stored since: neither the token stored again nor a new sign-in.
        Assert.Null(ReadFromACopy(folder, keysOf: copied));
        using (var signedIn = OpenedIn(folder, keyring.Service))
            signedIn.Write("token", "new");
        Assert.Null(ReadFromACopy(folder, keysOf: copied));
        using (var restarted = OpenedIn(folder, keyring.Service))
            Assert.Equal("new", restarted.Read("token"));

        // The first 12 bytes of each key value are compared as its nonce. Two values with two
        // different beginnings show that the nonce was not repeated from one key to the next.
        var nonces = KeyValues().Select(value => Convert.ToHexString(Convert.FromBase64String(value), 0, 12)).ToList();
        Assert.Equal((2, 2), (nonces.Count, nonces.Distinct().Count()));
    }

    [LinuxFact]
    public void AKeySealedWhereItLayIsStillReplacedOnceTheKeyringAnswers()
    {
        using var keyring = new TestKeyring();
        // No bus exists at this address, so the key is left unsealed in the folder, where the copy
        // below picks it up.
        using (var loose = OpenedIn(folder, new SecretService("unix:path=/nonexistent/bus")))
            loose.Write("token", "kept");
        using var before = new TempFolder();
        var copied = CopyOf(folder, before.Root);

        // As an earlier version left it: the loose key sealed in place, still the default, with the secrets under it.
        OpenedIn(folder, keyring.Service).Dispose();
        foreach (var file in Directory.GetFiles(folder.PathOf("keys"), "*.xml"))
        {
            if (File.ReadAllText(file).StartsWith("<?xml", StringComparison.Ordinal))
                File.Delete(file);
        }

        // Puts back the values as they were before the keyring answered, so that the token is
        // again under the old loose key and not under its replacement.
        File.Copy(copied.PathOf("preferences.json"), folder.PathOf("preferences.json"), overwrite: true);
        using (var upgraded = OpenedIn(folder, keyring.Service))
        {
            Assert.Equal("kept", upgraded.Read("token"));
            upgraded.Write("token", "new");
        }

        // The copied loose key could open the token in the file put back above. Null here shows
        // that the new token was written under another key.
        Assert.Null(ReadFromACopy(folder, keysOf: copied));
        using var again = OpenedIn(folder, keyring.Service);
        Assert.Equal("new", again.Read("token"));
    }

    [LinuxFact]
    public void ADamagedKeyIsSetAsideUnderAKeyringToo()
    {
        using var keyring = new TestKeyring();
        // The first text is not well-formed XML; the second parses but has nothing in it. They are
        // 4 and 6 characters long, which gives each case its own folder name below.
        foreach (var damage in new[] { "<key", "<key/>" })
        {
            var own = UserFolder.For(Server, Path.Combine(temp.Root, $"{damage.Length}"));
            using (var first = OpenedIn(own, keyring.Service))
                first.Write("token", "old");
            // Single makes sure that the damaged key is the only one, so no other key could open
            // the old token.
            File.WriteAllText(Directory.GetFiles(own.PathOf("keys"), "key-*.xml").Single(), damage);

            // Without the keyring the damage waits for it: a key made meanwhile would lie unsealed in a sealed folder.
            using (var unanswered = OpenedIn(own, new SecretService("unix:path=/nonexistent/bus")))
                unanswered.Write("token", "meanwhile");
            Assert.Null(ReadFromACopy(own));

            using (var second = OpenedIn(own, keyring.Service))
            {
                // The old token went with its key, but the store has to accept a new one and keep
                // it for the third opening.
                Assert.Null(second.Read("token"));
                second.Write("token", "new");
            }

            using var third = OpenedIn(own, keyring.Service);
            // The damage stands on both sides only so that a failure names its case.
            Assert.Equal((damage, "new"), (damage, third.Read("token")));
        }
    }

    [LinuxFact]
    public void WhenTheMasterKeyIsOutOfReachNoKeyIsWrittenUnsealedAndWhatWasStoredWaits()
    {
        // Only a cleared keyring loses what it sealed. Otherwise a secret written meanwhile lasts for that run, and drops the
        // one stored before it, as a sign-out or a new sign-in would.
        (string Loss, bool Writes, string? Recovered)[] cases =
            [("forgotten", true, "new"), ("locked", false, "old"), ("unanswered", false, "old"), ("unanswered", true, null)];
        // Recovered is what the third store must read. In the last case it is null: writing "new"
        // dropped "old", and with no master key "new" itself was not kept.
        foreach (var (loss, writes, recovered) in cases)
        {
            using var keyring = new TestKeyring();
            var own = UserFolder.For(Server, Path.Combine(temp.Root, $"{loss}-{writes}"));
            using (var first = OpenedIn(own, keyring.Service))
                first.Write("token", "old");
            if (loss == "forgotten")
                keyring.Tool("clear", "application", "Zorbanu");
            if (loss == "locked")
                keyring.Lock();

            // The recorder runs through all four cases, so each one counts from where the log
            // stood.
            var before = log.Lines.Count;
            var service = loss == "unanswered" ? new SecretService("unix:path=/nonexistent/bus") : keyring.Service;
            using (var second = OpenedIn(own, service))
            {
                Assert.Null(second.Read("token"));
                if (writes)
                    second.Write("token", "new");
                // An ordinary setting, which must be kept in every case. Where no token is
                // written, it also makes the store save while the old token is unreadable, and
                // that must not lose the old token.
                second.Write("sound", loss);
            }

            // Exactly one line for each case, whether or not a token was written, so the loss is
            // neither silent nor repeated.
            Assert.Equal((loss, 1), (loss, log.Lines.Count - before));
            if (loss == "forgotten")
                Assert.StartsWith($"The keyring holds no key for the stored secrets in {own.Location}", log.Lines.Last().Text);
            // A new key made while the master key was out of reach would show up here, either by
            // opening the copy or, in the next check, by the mark on a key element stored
            // unencrypted.
            Assert.Null(ReadFromACopy(own));
            Assert.DoesNotContain(
                Directory.GetFiles(own.PathOf("keys")), file => File.ReadAllText(file).Contains("requiresEncryption=\"true\""));
            if (loss == "locked")
                keyring.Run();
            using var third = OpenedIn(own, keyring.Service);
            Assert.Equal((loss, writes, recovered, loss), (loss, writes, third.Read("token"), third.Read("sound")));
        }
    }

    // The keyring is asked again before a secret is written, without asking the person: they may have unlocked it since.
    [LinuxFact]
    public void AKeyringUnlockedAfterTheStartKeepsTheSignInAndOneStillLockedIsSaidOnScreen()
    {
        var server = new PracticeServer();
        server.Players.Create(Steps.Phone, "Asha");
        foreach (var unlocksLate in new[] { true, false })
        {
            using var keyring = new TestKeyring();
            var own = UserFolder.For(Server, Path.Combine(temp.Root, $"{unlocksLate}"));
            // Stored while the keyring is open, so that there is a sealed value to get back after
            // a late unlock.
            using (var first = OpenedIn(own, keyring.Service))
                first.Write("upi", "asha@upi");
            keyring.Lock();

            // Unlocked after the start gave up on it, before the player signs in.
            var preferences = OpenedIn(own, keyring.Service);
            // Null shows that the store opened without the master key, which is the state both
            // rounds start from.
            Assert.Null(preferences.Read("upi"));
            if (unlocksLate)
                keyring.Run();
            // Started only after the store has opened, so its calls can come only from what
            // happens later, such as the write at sign-in.
            using var prompter = unlocksLate ? null : new UnansweredPrompter(keyring.Address);
            string token;
            // The store is opened before this block because the unlock has to fall between its
            // opening and the app's launch; the block then takes over its disposal.
            using (preferences)
            using (var app = new TestApp(server, preferences: preferences))
            {
                app.Launch();
                app.WaitForScene(SceneIndex.LoginScene);
                app.AskForCode();
                app.Confirm();
                app.WaitForScene(SceneIndex.LobbyScene);
                token = User.authToken!;
                app.Run(1);
                Assert.Equal(!unlocksLate, app.Sees("Your sign-in will not be kept"));
                // After a late unlock, writing the token fetched the master key, so the details
                // that read as null before can be read in the same store.
                Assert.Equal(unlocksLate ? "asha@upi" : null, preferences.Read("upi"));
                if (!unlocksLate)
                {
                    Assert.Empty(prompter!.Calls);
                    app.SnapEachSize("desktop", "sign_in_not_kept");
                }
            }

            keyring.Run();
            using var restarted = OpenedIn(own, keyring.Service);
            // In the round that stayed locked the new token is lost, yet the payout details sealed
            // earlier are still there once the keyring is open.
            Assert.Equal((unlocksLate, unlocksLate ? token : null, "asha@upi"), (unlocksLate, restarted.Read("token"), restarted.Read("upi")));
        }
    }

    // Said as it happened: what is not kept, and why; once it is kept after all, the notice goes.
    [LinuxFact]
    public void ASecretThatCannotBeKeptIsSaidAsItIsUntilItIsKept()
    {
        (string Loss, string Key, string Title, string Cause)[] cases =
        [
            ("locked", "token", "Your sign-in will not be kept", "The keyring stayed locked, so this sign-in lasts only"),
            ("locked", "upi", "Your payout details will not be kept", "The keyring stayed locked, so the payout details you entered"),
            ("unanswered", "token", "Your sign-in will not be kept", "No keyring answered, so this sign-in lasts only"),
        ];
        foreach (var (loss, key, title, cause) in cases)
        {
            using var keyring = new TestKeyring();
            var own = UserFolder.For(Server, Path.Combine(temp.Root, $"{loss}-{key}"));
            using (var first = OpenedIn(own, keyring.Service))
                first.Write("token", "old");
            if (loss == "locked")
                keyring.Lock();

            using var second = OpenedIn(own, loss == "locked" ? keyring.Service : new SecretService("unix:path=/nonexistent/bus"));
            second.Write(key, "new");
            // The title follows the key that was written, and the cause checked next also follows
            // the way the keyring failed. The case is repeated on both sides to name it in a
            // failure.
            Assert.Equal((loss, key, title), (loss, key, second.Notice?.Title));
            Assert.StartsWith(cause, second.Notice?.Message);
            if (loss != "locked")
                continue;

            // Unlocked since: the next secret written asks again, and keeps what was not kept.
            keyring.Run();
            // Another secret is written, not the same one, so the notice can go only if the
            // earlier value is kept along with it.
            second.Write("wallet", "asha-wallet");
            Assert.Null(second.Notice);
        }
    }

    [LinuxFact]
    public void RunsThatStartTogetherSealTheLooseKeysWithOneMasterKey()
    {
        using var keyring = new TestKeyring();
        using (var loose = OpenedIn(folder, new SecretService("unix:path=/nonexistent/bus")))
            loose.Write("token", "kept");

        // Holds the four tasks until all have started, so that their openings overlap while the
        // key is still loose.
        using var go = new Barrier(4);
        var read = Enumerable.Range(0, 4).Select(_ => Task.Run(() =>
        {
            go.SignalAndWait();
            using var preferences = OpenedIn(folder, keyring.Service);
            return preferences.Read("token");
        })).ToArray();

        // Had two runs sealed with different master keys, one of them or the later store could
        // fail to read the token. Reading "kept" in all four and once more afterwards rules that
        // out.
        Assert.All(Task.WhenAll(read).GetAwaiter().GetResult(), token => Assert.Equal("kept", token));
        using var after = OpenedIn(folder, keyring.Service);
        Assert.Equal("kept", after.Read("token"));
        Assert.Null(ReadFromACopy());
    }

    [LinuxFact]
    public void AServiceThatNeverRepliesHoldsTheStartForSecondsOnly()
    {
        using var keyring = new TestKeyring(isRunning: false);
        // Takes the keyring's place on the bus, so calls reach a service but no reply comes, and
        // only a timeout can end the wait.
        using var silent = new SilentSecretService(keyring.Address);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        using (var preferences = OpenedIn(folder, keyring.Service))
            preferences.Write("token", "kept");

        // The clock covers opening, writing and closing, so a second long wait at the write would
        // count against the same limit.
        Assert.InRange(clock.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(15));
        Assert.StartsWith("No secret service answered (The operation has timed out.)", Assert.Single(KeyringLines));
    }

    [LinuxFact]
    public void AKeptKeyOfAnotherLengthIsRefusedAndTheStoreStillWorks()
    {
        using var keyring = new TestKeyring();
        // The store takes the id it finds in the folder, so planting one leads it to the item
        // stored on the next line.
        File.WriteAllText(folder.PathOf("keyring-id"), "planted");
        // "short" is 5 bytes, and this is the number the log line gives against the 32 it needs.
        keyring.Store("short", "application", "Zorbanu", "folder", "planted");
        using (var preferences = OpenedIn(folder, keyring.Service))
            preferences.Write("token", "kept");

        Assert.StartsWith("No secret service answered (the kept key has 5 bytes, not 32)", Assert.Single(KeyringLines));
        // The same short key is still in the keyring, so this shows that the token can be read
        // again after the refusal.
        using var again = OpenedIn(folder, keyring.Service);
        Assert.Equal("kept", again.Read("token"));
    }

    [LinuxFact]
    public void APracticeFolderSealedBeforeIsOpenedQuietlyWithoutTheKeyring()
    {
        using var keyring = new TestKeyring();
        // A null server gives the practice folder, which this test first seals through a keyring
        // and then opens without a secret service.
        var practice = UserFolder.For(null, temp.Root);
        using (var sealedBefore = OpenedIn(practice, keyring.Service))
            sealedBefore.Write("token", "old");

        using (var again = new FilePreferences(practice, FilePreferences.AccountSecrets))
        {
            // The old value cannot be opened without the keyring, but it is given up without a log
            // line and the folder takes a new one.
            Assert.Null(again.Read("token"));
            again.Write("token", "new");
        }

        using (var third = new FilePreferences(practice, FilePreferences.AccountSecrets))
            Assert.Equal("new", third.Read("token"));
        Assert.Empty(log.Lines);

        // Damage found later is not taken for what the keyring sealed.
        File.WriteAllText(practice.PathOf("preferences.json"), "{");
        using var damaged = new FilePreferences(practice, FilePreferences.AccountSecrets);
        Assert.StartsWith($"The preferences in {practice.Location} were damaged", Assert.Single(log.Lines).Text);
    }

    // As the app does before it reads the stored sign-in.
    private static FilePreferences OpenedIn(UserFolder folder, SecretService service)
    {
        // The constructor returns before the store is ready, so the wait comes first; a keyring
        // that is slow to answer would otherwise decide what the test reads.
        var preferences = new FilePreferences(folder, FilePreferences.AccountSecrets, service);
        Assert.True(preferences.Opened.Wait(Patience.Limit));
        return preferences;
    }

    // As a backup, a synced home or a stolen disk would have it, opened where no keyring answers.
    private string? ReadFromACopy() => ReadFromACopy(folder);

    /// <param name="keysOf">A folder copied earlier, whose keys replace those of the copy.</param>
    private static string? ReadFromACopy(UserFolder folder, UserFolder? keysOf = null)
    {
        using var elsewhere = new TempFolder();
        // The copy is made for the same server under another root, so the store finds its files
        // where it expects them.
        var copy = CopyOf(folder, elsewhere.Root);
        if (keysOf != null)
        {
            // Copying only adds or overwrites files, so the newer keys have to be deleted first,
            // or they could still open the token.
            Directory.Delete(copy.PathOf("keys"), recursive: true);
            CopyFiles(keysOf.PathOf("keys"), copy.PathOf("keys"));
        }

        // No secret service is passed, so only the keys in the copied folder can open the token.
        using var stolen = new FilePreferences(copy, FilePreferences.AccountSecrets);
        return stolen.Read("token");
    }

    private static UserFolder CopyOf(UserFolder folder, string root)
    {
        var copy = UserFolder.For(Server, root);
        CopyFiles(folder.Location, copy.Location);
        return copy;
    }

    private static void CopyFiles(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            // The path below the source is kept, so a file in the keys folder lands in the copy's
            // keys folder. Directories without files are not copied.
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }

    /// <summary>
    /// Reads the key files again each time it is enumerated and gives the Base64 text of their
    /// value elements. The files must be well-formed XML, or loading them throws.
    /// </summary>
    private IEnumerable<string> KeyValues() =>
        Directory.GetFiles(folder.PathOf("keys"), "key-*.xml")
            .SelectMany(file => System.Xml.Linq.XElement.Load(file).Descendants("value"))
            .Select(value => value.Value);
}
