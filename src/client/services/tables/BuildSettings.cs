using System.Reflection;

/// <summary>The MSBuild properties of the same names, as they were when the client was built. Unset ones are empty.</summary>
public static class BuildSettings
{
    public static string ServerUrl => Read(nameof(ServerUrl));

    public static string SocketUrl => Read(nameof(SocketUrl));

    public static string WhatsappUrl => Read(nameof(WhatsappUrl));

    public static string TestPhone => Read(nameof(TestPhone));

    public static string AppType => Read(nameof(AppType));

    private static string Read(string name) => typeof(BuildSettings).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .FirstOrDefault(entry => entry.Key == name)?.Value ?? "";
}
