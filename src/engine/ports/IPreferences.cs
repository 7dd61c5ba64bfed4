namespace Zorbanu.Engine;

/// <summary>A small key-value store that outlives the run.</summary>
public interface IPreferences
{
    string? Read(string key);

    void Write(string key, string value);
}
