namespace Zorbanu.Tests.Desktop;

/// <summary>A test that needs root: only root can make a folder of another user, or run a process as one.</summary>
public sealed class RootFactAttribute : FactAttribute
{
    public RootFactAttribute() =>
        Skip = OperatingSystem.IsLinux() && Environment.UserName == "root" ? null : "Only root can make a folder of another user.";
}
