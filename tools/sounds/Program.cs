/*
 * Renders the clips and saves each as an .ogg under the one folder given. Effects, the Hindi call
 * and the music are built before the loop starts, so a failure there leaves nothing written.
 */
namespace Zorbanu.Sounds;

/// <summary>Rebuilds every sound of the client: <c>dotnet run --project tools/sounds -- assets/sounds</c>.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (args is not [var folder])
        {
            Console.Error.WriteLine("Usage: Zorbanu.Sounds <output folder>   (needs espeak-ng and sox)");
            return 2;
        }

        foreach (var (name, clip) in Effects.All().Concat(Calls.All()).Append(("music", Music.Compose())))
        {
            // Names may hold a slash, as in "tambola/7"; Save creates the subfolder.
            clip.Save(Path.Combine(folder, name + ".ogg"));
            Console.WriteLine($"{name,-28}{clip.Seconds,6:0.00} s");
        }

        return 0;
    }
}
