/*
 * Finds the checkout by climbing from the test binaries' folder to the nearest one holding
 * Zorbanu.slnx, and builds paths under it.
 */
namespace Zorbanu.Harness;

/// <summary>The checkout that the running tests were built from.</summary>
public static class Repo
{
    /// <summary>
    /// Searched once, at type initialisation, so a failed search surfaces wrapped in a
    /// TypeInitializationException.
    /// </summary>
    public static string Root { get; } = FindRoot();

    public static string PathOf(params string[] parts) => Path.Combine([Root, .. parts]);

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder != null && !File.Exists(Path.Combine(folder.FullName, "Zorbanu.slnx")))
            folder = folder.Parent;
        return folder?.FullName ?? throw new DirectoryNotFoundException("Tests must run inside the checkout.");
    }
}
