namespace Zorbanu.Engine;

/// <summary>The app's private folder. Paths are relative to it and use "/"; failures throw <see cref="IOException"/>.</summary>
public interface IDataFolder
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Replaces the whole file or leaves it as it was, creating folders on the way.</summary>
    void Write(string path, byte[] bytes);
}
