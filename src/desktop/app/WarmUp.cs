namespace Zorbanu.Desktop;

/// <summary>Reads the illustrations in the background, so that no scene stutters over their first use.</summary>
internal static class WarmUp
{
    public static void Begin() => new Thread(() => Log.Guard(ReadArt)) { IsBackground = true, Name = "Warm-up" }.Start();

    private static void ReadArt()
    {
        // The first screen shows the emblem.
        SvgSprite.Load(WindowIcon.Art);
        var assets = Assets.PathOf("");
        foreach (var file in Directory.EnumerateFiles(Assets.PathOf("art"), "*.svg", SearchOption.AllDirectories))
            SvgSprite.Load(Path.GetRelativePath(assets, file).Replace('\\', '/'));
    }
}
