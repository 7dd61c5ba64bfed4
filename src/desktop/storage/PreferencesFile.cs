using System.Security.Cryptography;
using System.Text.Json;
using Microsoft.AspNetCore.DataProtection;

namespace Zorbanu.Desktop;

/// <summary>The preferences on disk: one JSON object of texts, with the values of the secret keys encrypted.</summary>
internal sealed class PreferencesFile(UserFolder folder, IReadOnlySet<string> secretKeys, SecretService? keeper)
{
    private const string SetAsideSuffix = ".damaged";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly string path = folder.PathOf("preferences.json");
    private readonly KeyRing keys = new(folder.PathOf("keys"), folder, keeper);
    private IDataProtector? protector;

    private IDataProtector Protector => protector ??= keys.Open();

    /// <summary>Never fails: whatever cannot be read is set aside, and the app starts as if new.</summary>
    public Dictionary<string, string> Load()
    {
        try
        {
            // Opened even when nothing is stored, so that a damaged key ring is found now and not at sign-in.
            var opened = Protector;
            if (!File.Exists(path))
                return [];

            var stored = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path));
            if (stored == null || stored.ContainsValue(null!))
                throw new JsonException();
            return stored.ToDictionary(
                entry => entry.Key, entry => secretKeys.Contains(entry.Key) ? opened.Unprotect(entry.Value) : entry.Value);
        }
        catch (Exception failure) when (failure is JsonException || IsStorageFailure(failure))
        {
            SetAside();
            return [];
        }
    }

    /// <summary>A failure costs only what the next run would have remembered, so it is logged and play goes on.</summary>
    public bool Save(Dictionary<string, string> values)
    {
        try
        {
            var stored = values.ToDictionary(
                entry => entry.Key, entry => secretKeys.Contains(entry.Key) ? Protector.Protect(entry.Value) : entry.Value);
            PrivateFiles.Replace(path, JsonSerializer.SerializeToUtf8Bytes(stored, Indented));
            return true;
        }
        catch (Exception failure) when (IsStorageFailure(failure))
        {
            Log.Write(LogLevel.Warning, $"The preferences could not be saved: {failure.Message}");
            return false;
        }
    }

    private void SetAside()
    {
        try
        {
            if (File.Exists(path))
                File.Move(path, path + SetAsideSuffix, overwrite: true);
            if (protector == null)
            {
                if (Directory.Exists(keys.Location + SetAsideSuffix))
                    Directory.Delete(keys.Location + SetAsideSuffix, recursive: true);
                Directory.Move(keys.Location, keys.Location + SetAsideSuffix);
            }

            Log.Write(LogLevel.Warning, $"The preferences in {folder.Location} were damaged and have been set aside.");
        }
        catch (Exception failure) when (PrivateFiles.IsFailure(failure))
        {
            Log.Write(LogLevel.Warning, $"The preferences in {folder.Location} cannot be used: {failure.Message}");
        }
    }

    private static bool IsStorageFailure(Exception failure) =>
        failure is CryptographicException || PrivateFiles.IsFailure(failure);
}
