using Microsoft.AspNetCore.DataProtection;

namespace Zorbanu.Desktop;

/// <summary>
/// Preferences kept in the user's folder. A secret is on disk when <see cref="Write"/> returns. Anything else follows a
/// moment later from another thread, because a dragged slider writes every frame; disposing saves what is left. The secrets
/// are read on another thread too where a keyring may ask the person for its password, so that the window goes on.
/// </summary>
public sealed class FilePreferences : IPreferences, IDisposable
{
    // Long enough for the keyring to be let go of, short enough for a closed window to end the app at once.
    private static readonly TimeSpan GiveUpPatience = TimeSpan.FromSeconds(1);

    private readonly IReadOnlySet<string> secretKeys;
    private readonly UserFolder folder;
    private readonly PreferencesFile file;
    private readonly Dictionary<string, string> values;
    private readonly Timer later;
    private readonly Lock changing = new();
    private readonly Lock saving = new();
    private readonly CancellationTokenSource ending = new();
    private bool saveIsDue;
    private bool lastSaveFailed;
    private bool isOpen;
    private bool isSecretDue;
    private bool isDisposed;

    /// <param name="keeper">Keeps the key of the secrets on Linux; without it, the key lies in the folder.</param>
    public FilePreferences(UserFolder folder, IReadOnlySet<string> secretKeys, SecretService? keeper = null)
    {
        (this.secretKeys, this.folder) = (secretKeys, folder);
        file = new PreferencesFile(folder, secretKeys, keeper);
        values = file.Load();
        later = new Timer(_ => Save());

        // Without a keyring nothing waits on a person, so the secrets are there when this returns.
        if (keeper == null)
            Open(ending.Token);
        else
            Opened = Task.Run(() => Open(ending.Token));
    }

    /// <summary>The sign-in token and the payout details.</summary>
    public static IReadOnlySet<string> AccountSecrets { get; } =
        new HashSet<string> { "token", "account", "ifsc", "bankHolder", "upi", "wallet" };

    public TimeSpan SaveDelay { get; init; } = TimeSpan.FromSeconds(0.5);

    public Task Opened { get; } = Task.CompletedTask;

    public string? Waiting => file.IsWaiting ? "Waiting for the keyring to unlock…" : null;

    public (string Title, string Message)? Notice => file.Unkept is { Count: > 0 } unkept ? UnkeptNotice(unkept) : folder.Notice;

    public string? Read(string key)
    {
        lock (changing)
            return values.GetValueOrDefault(key);
    }

    public void Write(string key, string value)
    {
        var isSecret = secretKeys.Contains(key);
        lock (changing)
        {
            if (values.GetValueOrDefault(key) == value)
                return;

            values[key] = value;
            isSecretDue |= isSecret && !isOpen;
            if (!saveIsDue)
                later.Change(SaveDelay, Timeout.InfiniteTimeSpan);
            saveIsDue = true;
        }

        if (!isSecret)
            return;

        // The person may have unlocked the keyring since it was asked: the secret is kept then, and so are those stored.
        if (isOpen && value != "" && file.OpenKeysAgain() is { } opening)
            Merge(opening);
        Save();
    }

    public void Dispose()
    {
        ending.Cancel();
        Task.WhenAny(Opened, Task.Delay(GiveUpPatience)).GetAwaiter().GetResult();
        later.Dispose();
        lock (saving)
        {
            Save();
            isDisposed = true;
        }
    }

    private (string Title, string Message) UnkeptNotice(IReadOnlySet<string> unkept)
    {
        var (signIn, payout) = (unkept.Contains("token"), unkept.Any(key => key != "token"));
        var (what, lasts, it) = (signIn, payout) switch
        {
            (true, false) => ("sign-in", "this sign-in lasts", "it"),
            (false, true) => ("payout details", "the payout details you entered last", "them"),
            _ => ("sign-in and payout details", "this sign-in and the payout details you entered last", "them"),
        };
        var (cause, remedy) = file.Cause switch
        {
            PreferencesFile.Trouble.KeyringLocked => ("The keyring stayed locked", "Unlock the keyring, and start Zorbanu again"),
            PreferencesFile.Trouble.KeyringSilent => ("No keyring answered", "Start Zorbanu again once the keyring runs"),
            _ => ("The keys of the stored secrets could not be read", "Start Zorbanu again"),
        };
        return ($"Your {what} will not be kept", $"{cause}, so {lasts} only until Zorbanu closes. {remedy} to keep {it} next time.");
    }

    private void Open(CancellationToken cancel)
    {
        try
        {
            Merge(file.OpenKeys(cancel));
        }
        catch (OperationCanceledException)
        {
            // Closed while the keyring was asked: what is stored stays as it is.
        }
    }

    // A secret written before they were read wins over the one stored.
    private void Merge((IDataProtector?, Exception?) opening)
    {
        lock (saving)
        {
            if (isDisposed)
                return;
            var (secrets, mustSave) = file.Unseal(opening);
            lock (changing)
            {
                foreach (var (key, value) in secrets)
                    values.TryAdd(key, value);
                saveIsDue |= mustSave || isSecretDue;
                isOpen = true;
            }

            Save();
        }
    }

    // Two locks: saves must reach the disk in order, but a frame's Write must not wait for one.
    private void Save()
    {
        lock (saving)
        {
            if (isDisposed)
                return;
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
