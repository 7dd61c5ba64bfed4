/*
 * Gives a test a new, uniquely named temporary folder, deleted with everything in it on disposal.
 */
namespace Zorbanu.Harness;

public sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("zorbanu-").FullName;

    public string[] Files => Directory.GetFiles(Root, "*", SearchOption.AllDirectories);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
