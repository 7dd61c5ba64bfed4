namespace Zorbanu.Desktop;

/// <summary>
/// Preferences kept in the user's folder. A secret is on disk when <see cref="Write"/> returns. Anything else follows a
/// moment later from another thread, because a dragged slider writes every frame; disposing saves what is left.
/// </summary>
public sealed class FilePreferences : IPreferences, IDisposable
{
    private readonly IReadOnlySet<string> secretKeys;
    private readonly PreferencesFile file;
    private readonly Dictionary<string, string> values;
    private readonly Timer later;
    private readonly Lock changing = new();
    private readonly Lock saving = new();
    private bool saveIsDue;
    private bool lastSaveFailed;

    /// <param name="keeper">Keeps the key of the secrets on Linux; without it, the key lies in the folder.</param>
    public FilePreferences(UserFolder folder, IReadOnlySet<string> secretKeys, SecretService? keeper = null)
    {
        this.secretKeys = secretKeys;
        file = new PreferencesFile(folder, secretKeys, keeper);
        values = file.Load();
        later = new Timer(_ => Save());
    }

    /// <summary>The sign-in token and the payout details.</summary>
    public static IReadOnlySet<string> AccountSecrets { get; } =
        new HashSet<string> { "token", "account", "ifsc", "bankHolder", "upi", "wallet" };

    public TimeSpan SaveDelay { get; init; } = TimeSpan.FromSeconds(0.5);

    public string? Read(string key)
    {
        lock (changing)
            return values.GetValueOrDefault(key);
    }

    public void Write(string key, string value)
    {
        lock (changing)
        {
            if (values.GetValueOrDefault(key) == value)
                return;

            values[key] = value;
            if (!saveIsDue)
                later.Change(SaveDelay, Timeout.InfiniteTimeSpan);
            saveIsDue = true;
        }

        if (secretKeys.Contains(key))
            Save();
    }

    public void Dispose()
    {
        later.Dispose();
        Save();
    }

    // Two locks: saves must reach the disk in order, but a frame's Write must not wait for one.
    private void Save()
    {
        lock (saving)
        {
            Dictionary<string, string> snapshot;
            lock (changing)
            {
                if (!saveIsDue && !lastSaveFailed)
                    return;
                saveIsDue = false;
                snapshot = new(values);
            }

            lastSaveFailed = !file.Save(snapshot);
        }
    }
}
