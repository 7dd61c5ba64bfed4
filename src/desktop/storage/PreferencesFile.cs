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
    private readonly Dictionary<string, string> withheld = [];
    private bool isOpen;
    private IDataProtector? protector;

    /// <summary>Null while the key ring is sealed out of reach: the secrets stored so far are then withheld, as stored.</summary>
    private IDataProtector? Protector
    {
        get
        {
            if (!isOpen)
                (protector, isOpen) = (keys.Open(), true);
            return protector;
        }
    }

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
            var values = new Dictionary<string, string>();
            foreach (var (key, value) in stored)
            {
                if (!secretKeys.Contains(key))
                    values[key] = value;
                else if (opened == null)
                    withheld[key] = value;
                else
                    values[key] = opened.Unprotect(value);
            }

            return values;
        }
        catch (Exception failure) when (failure is JsonException || IsStorageFailure(failure))
        {
            withheld.Clear();
            SetAside();
            return [];
        }
    }

    /// <summary>
    /// A failure costs only what the next run would have remembered, so it is logged and play goes on. A secret written while
    /// the key ring is out of reach lasts for this run only, and the one stored before it is dropped: it was signed out of or
    /// replaced.
    /// </summary>
    public bool Save(Dictionary<string, string> values)
    {
        try
        {
            var opened = Protector;
            var stored = withheld.Where(entry => !values.ContainsKey(entry.Key)).ToDictionary();
            foreach (var (key, value) in values)
            {
                if (!secretKeys.Contains(key))
                    stored[key] = value;
                else if (opened != null)
                    stored[key] = opened.Protect(value);
            }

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
            if (!isOpen)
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
