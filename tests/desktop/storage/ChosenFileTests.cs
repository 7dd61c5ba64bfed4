/*
 * Checks that a chosen file is read whole up to exactly MostBytes, and that one byte more, a
 * missing file, a folder or an endless device gives no bytes.
 */
using Zorbanu.Desktop;

namespace Zorbanu.Tests.Desktop;

public sealed class ChosenFileTests
{
    [Theory]
    [InlineData("file", ChosenFile.MostBytes, ChosenFile.MostBytes)]
    [InlineData("file", ChosenFile.MostBytes + 1, 0)]
    [InlineData("missing", 1, 0)]
    [InlineData(".", 1, 0)]
    [InlineData("/dev/zero", 1, 0)]
    public void AFileComesWholeOrWithoutBytes(string chosen, int length, int read)
    {
        using var folder = new TempFolder();
        using (var file = File.Create(Path.Combine(folder.Root, "file")))
            file.SetLength(length);

        // Path.Combine drops the folder when the second path is rooted, so "/dev/zero" stays
        // itself.
        Assert.Equal(read, ChosenFile.Read(Path.Combine(folder.Root, chosen)).Bytes.Length);
    }
}
