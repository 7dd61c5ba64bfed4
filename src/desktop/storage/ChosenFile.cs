namespace Zorbanu.Desktop;

/// <summary>Reads a file that the player pointed at, which may be anything: a film, a folder, a device.</summary>
public static class ChosenFile
{
    public const int MostBytes = 32 << 20;

    /// <summary>One that is too large or unreadable comes back without bytes, which no screen takes for a picture.</summary>
    public static PickedFile Read(string path)
    {
        try
        {
            // Pipes and devices report no length, and reading one might never end.
            if (new FileInfo(path).Length > 0)
            {
                using var file = File.OpenRead(path);
                var bytes = new byte[file is { CanSeek: true, Length: <= MostBytes } ? file.Length : 0];
                file.ReadExactly(bytes);
                return new PickedFile(path, bytes);
            }
        }
        catch (Exception failure) when (PrivateFiles.IsFailure(failure))
        {
            Log.Write(LogLevel.Warning, $"The chosen file could not be read: {failure.Message}");
        }

        return new PickedFile(path, []);
    }
}
