namespace Zorbanu.Engine;

public static class Assets
{
    /// <summary>The file behind a name such as "sounds/button.ogg".</summary>
    public static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "assets", name);
}
