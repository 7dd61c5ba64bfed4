/*
 * Checks that servers keep separate folders, that other users are shut out, that files are
 * replaced whole and that no path climbs out of the data folder. Folder builds a UserFolder below
 * a TempFolder, and FileDataFolder, FilePreferences and DesktopDevice work in it. xunit makes a
 * new instance for each case, so the cases share no files.
 */
using Zorbanu.Desktop;

namespace Zorbanu.Tests.Desktop;

public sealed class UserFolderTests : IDisposable
{
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    [Theory]
    [InlineData("https://a.example/", "https://A.example:443", true)]
    [InlineData("https://a.example/", "https://b.example/", false)]
    [InlineData("https://a.example/", "https://a.example:8443/", false)]
    [InlineData("https://a.example/live/", "https://a.example/trial/", false)]
    [InlineData(null, null, true)]
    [InlineData(null, "http://[::1]:5000/", false)]
    public void EachServerHasItsOwnFolderAndDeviceId(string? one, string? other, bool same)
    {
        // The first pair matches because Uri lowers the host's letters and drops 443 as the
        // default port of https; another port or path makes another folder.
        Assert.Equal(same, Folder(one).Location == Folder(other).Location);
        Assert.Equal(same, DesktopDevice.Describe(Folder(one)).Id == DesktopDevice.Describe(Folder(other)).Id);
    }

    [Fact]
    public void NobodyElseMayReadAnything()
    {
        if (OperatingSystem.IsWindows())
            return;

        using (var preferences = new FilePreferences(Folder(), FilePreferences.AccountSecrets))
            preferences.Write("token", "secret");
        new FileDataFolder(Folder()).Write("BannerImages/LobbyImage.png", [1]);
        DesktopDevice.Describe(Folder());

        const UnixFileMode Owner = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        // Clearing the owner's bits must leave nothing: 0600 gives None, while 0640 would leave
        // GroupRead. The entry stands on both sides so that a failure names it.
        foreach (var entry in Directory.GetFileSystemEntries(temp.Root, "*", SearchOption.AllDirectories))
            Assert.Equal((entry, UnixFileMode.None), (entry, File.GetUnixFileMode(entry) & ~Owner));
    }

    [Fact]
    public async Task AFileIsWholeAtEveryMomentOfItsReplacement()
    {
        var data = new FileDataFolder(Folder());
        // The versions differ in both byte and length, so a cut or mixed file equals neither.
        byte[][] versions = [[.. Enumerable.Repeat((byte)1, 300_000)], [.. Enumerable.Repeat((byte)2, 200_000)]];
        Assert.False(data.Exists("pictures/a.png"));
        data.Write("/pictures/a.png", versions[0]);

        var writing = Task.Run(() =>
        {
            for (var i = 0; i < 20; i++)
                data.Write("pictures/a.png", versions[i % 2]);
        });
        while (!writing.IsCompleted)
        {
            var seen = data.Read("pictures/a.png");
            Assert.Contains(versions, version => version.AsSpan().SequenceEqual(seen));
        }

        await writing;
        // The last of the 20 writes has i = 19, and 19 % 2 picks versions[1].
        Assert.Equal(versions[1], data.Read("pictures/a.png"));
    }

    [Theory]
    [InlineData("../preferences.json")]
    [InlineData("pictures/../../data-next-door/a.png")]
    [InlineData("")]
    [InlineData("a\0.png")]
    public void NoPathLeavesTheDataFolder(string path)
    {
        var data = new FileDataFolder(Folder());

        Assert.Throws<IOException>(() => data.Write(path, [1]));
        Assert.Throws<IOException>(() => data.Read(path));
        Assert.Empty(temp.Files);
    }

    private UserFolder Folder(string? server = null) =>
        UserFolder.For(server == null ? null : new Uri(server), Path.Combine(temp.Root, "Zorbanu"));
}
