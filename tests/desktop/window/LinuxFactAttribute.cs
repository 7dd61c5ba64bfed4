namespace Zorbanu.Tests.Desktop;

/// <summary>A test that needs Xvfb, openbox and xdotool, which ./test installs on Linux.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs an X server.";
}
