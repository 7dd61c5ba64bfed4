namespace Zorbanu.Harness;

/// <summary>Preferences and files in memory. Hand the same one to a second app to restart on the same device.</summary>
public sealed class TestStorage : IPreferences, IDataFolder
{
    public Dictionary<string, string> Preferences { get; } = [];

    public Dictionary<string, byte[]> Files { get; } = [];

    public bool IsDiskFull { get; set; }

    public bool Exists(string path) => Files.ContainsKey(path);

    public void Write(string key, string value) => Preferences[key] = value;

    public void Write(string path, byte[] bytes) => Files[path] = IsDiskFull ? throw new IOException("The disk is full.") : bytes;

    string? IPreferences.Read(string key) => Preferences.GetValueOrDefault(key);

    byte[] IDataFolder.Read(string path) => Files.GetValueOrDefault(path) ?? throw new FileNotFoundException(path);
}
