/*
 * Tests FilePreferences by opening a second store on the same folder and reading what the first
 * one left there. Account secrets are saved encrypted at each change, while plain values wait for
 * a delayed save or for Dispose. Open sets that delay to infinite, so in those tests a file can
 * appear only through a secret or at the end. The recorder collects log lines, which must be none
 * or exactly one.
 */
using Zorbanu.Desktop;

namespace Zorbanu.Tests.Desktop;

public sealed class FilePreferencesTests : IDisposable
{
    private readonly TempFolder temp = new();
    private readonly LogRecorder log = new();
    private readonly UserFolder folder;

    public FilePreferencesTests() => folder = UserFolder.For(null, temp.Root);

    private string FilePath => folder.PathOf("preferences.json");

    public void Dispose()
    {
        log.Dispose();
        temp.Dispose();
    }

    [Fact]
    public void SecretsAreOnDiskAtOnceAndNeverInTheClear()
    {
        using var running = Open();
        foreach (var key in new[] { "token", "account", "ifsc", "bankHolder", "upi", "wallet" })
        {
            running.Write(key, $"private {key}");

            // The first store is still open and has not had its final save, so the value can only
            // come from what Write put on disk.
            using var afterAKill = Open();
            Assert.Equal($"private {key}", afterAKill.Read(key));
        }

        // Each secret begins with the word "private", and the key files are searched too.
        Assert.All(temp.Files, file => Assert.DoesNotContain("private", File.ReadAllText(file)));
        // An empty value is kept as such and reads back as "", not as null.
        running.Write("token", "");
        using var signedOut = Open();
        Assert.Equal("", signedOut.Read("token"));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void ABurstAndUnchangedValuesWriteNothingUntilTheEnd()
    {
        using (var running = Open())
        {
            running.Write("token", "same");
            // With the file gone, any save would bring it back, so its absence after the loop
            // proves that none happened.
            File.Delete(FilePath);
            for (var frame = 0; frame <= 100; frame++)
            {
                running.Write("music", $"{frame}");
                running.Write("token", "same");
            }

            Assert.False(File.Exists(FilePath));
        }

        // The save in Dispose writes the whole store, so the token is back although its file was
        // deleted and its value never changed.
        using var next = Open();
        Assert.Equal(("100", "same", null), (next.Read("music"), next.Read("token"), next.Read("sfx")));
    }

    [Fact]
    public void PlainValuesReachTheDiskByThemselves()
    {
        using var running = new FilePreferences(folder, FilePreferences.AccountSecrets) { SaveDelay = TimeSpan.Zero };
        // The second value shows that a delayed save can happen again after the first has run.
        foreach (var volume in new[] { "0.25", "0.75" })
        {
            running.Write("music", volume);

            Assert.True(SpinWait.SpinUntil(() => File.Exists(FilePath) && File.ReadAllText(FilePath).Contains(volume), 60_000));
        }
    }

    [Theory]
    [InlineData("preferences.json", "")]
    [InlineData("preferences.json", "null")]
    [InlineData("preferences.json", """{"music":"0.""")]
    [InlineData("preferences.json", """{"token":null}""")]
    [InlineData("preferences.json", """{"token":"not encrypted"}""")]
    [InlineData("key-*.xml", "<key")]
    [InlineData("key-*.xml", "<key/>")]
    public void DamageIsSetAsideWithOneLineAndTheStoreWorksAgain(string pattern, string damage)
    {
        using (var first = Open())
            first.Write("token", "old");
        // Damages either the values or the key that decrypts them; the search goes into subfolders
        // because the keys have their own.
        File.WriteAllText(Directory.GetFiles(folder.Location, pattern, SearchOption.AllDirectories).Single(), damage);

        using (var second = Open())
        {
            Assert.Null(second.Read("token"));
            second.Write("token", "new");
        }

        using var third = Open();
        Assert.Equal("new", third.Read("token"));
        // The second opening reports the damage and the third finds a sound store, so one line
        // remains for all three. The damaged text must still exist in some file.
        Assert.Single(log.Lines);
        Assert.Contains(temp.Files, file => File.ReadAllText(file) == damage);
    }

    [Fact]
    public void AFailedSaveIsLoggedAndMadeUpForLater()
    {
        using (var running = Open())
        {
            // A folder in the file's place makes the save fail. Once it is removed, the save in
            // Dispose has to write the token without another Write.
            Directory.CreateDirectory(FilePath);
            running.Write("token", "kept");
            Assert.Single(log.Lines);
            Directory.Delete(FilePath);
        }

        using var next = Open();
        Assert.Equal("kept", next.Read("token"));
        Assert.DoesNotContain(temp.Files, file => Path.GetExtension(file) == ".tmp");
    }

    private FilePreferences Open() => new(folder, FilePreferences.AccountSecrets) { SaveDelay = Timeout.InfiniteTimeSpan };
}
