/*
 * Builds the description of this machine from what the runtime reports and an id that is read back
 * from the user's folder, or made and stored there when none can be read.
 */
using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;

namespace Zorbanu.Desktop;

/// <summary>Describes this machine. Its id is random and kept in the user's folder, so it gives no hardware away.</summary>
public static class DesktopDevice
{
    /// <summary>
    /// Without this attribute on the assembly, the type's initialization throws, and Describe fails
    /// too.
    /// </summary>
    public static string AppVersion { get; } =
        typeof(DesktopDevice).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    public static DeviceInfo Describe(UserFolder folder) => new(
        KeptId(folder),
        $"Desktop {RuntimeInformation.OSArchitecture.ToString().ToLowerInvariant()}",
        RuntimeInformation.OSDescription,
        AppVersion,
        DeviceKind.Desktop);

    private static string KeptId(UserFolder folder)
    {
        var path = folder.PathOf("device-id");
        var fresh = Guid.NewGuid().ToString("N");
        // Here the file is neither read nor written, so each call gives another id.
        if (!folder.IsTrusted)
            return fresh;
        try
        {
            // Text that is no GUID counts as no id and is overwritten below.
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var kept))
                return kept.ToString("N");
            PrivateFiles.Replace(path, Encoding.ASCII.GetBytes(fresh));
        }
        catch (Exception failure) when (PrivateFiles.IsFailure(failure))
        {
            Log.Write(LogLevel.Warning, $"The device id could not be kept: {failure.Message}");
        }

        return fresh;
    }
}
