using System.Buffers.Text;
using System.Runtime.ExceptionServices;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.DataProtection;

namespace Zorbanu.Desktop;

/// <summary>
/// The preferences on disk: one JSON object of texts, with the values of the secret keys encrypted. The plain values are read
/// at once; the secrets wait for the key ring, which may wait on the person.
/// </summary>
internal sealed class PreferencesFile(UserFolder folder, IReadOnlySet<string> secretKeys, SecretService? keeper)
{
    private const string SetAsideSuffix = ".damaged";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly string path = folder.PathOf("preferences.json");
    private readonly KeyRing keys = new(folder.PathOf("keys"), folder, keeper);
    private readonly Dictionary<string, string> withheld = [];
    private IDataProtector? protector;
    private bool mustReopen;
    private bool isUnsealed;
    private bool keysFailed;

    /// <summary>Why the stored secrets could not be opened.</summary>
    public enum Trouble
    {
        KeyringLocked,
        KeyringSilent,
        KeysUnreadable,
    }

    public bool IsWaiting => keys.IsWaiting;

    /// <summary>The secrets of this run that the last save could not keep, although the folder keeps secrets.</summary>
    public IReadOnlySet<string> Unkept { get; private set; } = new HashSet<string>();

    public Trouble Cause => keysFailed ? Trouble.KeysUnreadable : keys.WasLocked ? Trouble.KeyringLocked : Trouble.KeyringSilent;

    /// <summary>
    /// Never fails: whatever cannot be read is set aside, and the app starts as if new. The secrets are withheld, as stored,
    /// until <see cref="Unseal"/>.
    /// </summary>
    public Dictionary<string, string> Load()
    {
        try
        {
            if (!folder.IsTrusted || !File.Exists(path))
                return [];

            var stored = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path));
            if (stored == null || stored.ContainsValue(null!))
                throw new JsonException();
            var values = new Dictionary<string, string>();
            foreach (var (key, value) in stored)
                (secretKeys.Contains(key) ? withheld : values)[key] = value;
            return values;
        }
        catch (Exception failure) when (failure is JsonException || IsStorageFailure(failure))
        {
            withheld.Clear();
            SetAside(failure, keysToo: false);
            return [];
        }
    }

    /// <summary>Opens the key ring, and touches nothing that a save reads; a failure is kept for <see cref="Unseal"/>.</summary>
    /// <exception cref="OperationCanceledException">The opening was given up.</exception>
    public (IDataProtector? Opened, Exception? Failure) OpenKeys(CancellationToken cancel)
    {
        // Keys found there may have been put there, and the keyring is not asked for a folder whose secrets are not kept.
        if (!folder.IsTrusted)
            return (null, null);
        try
        {
            return (keys.Open(cancel), null);
        }
        catch (Exception failure) when (IsStorageFailure(failure))
        {
            return (null, failure);
        }
    }

    /// <summary>
    /// Asks a keyring that stayed locked at the opening once more, before a secret is written; null where there is nothing to
    /// ask. What it opens is for <see cref="Unseal"/>, as at the opening.
    /// </summary>
    public (IDataProtector? Opened, Exception? Failure)? OpenKeysAgain()
    {
        if (protector != null || !isUnsealed || !keys.MayAskAgain)
            return null;
        try
        {
            return (keys.OpenAgain(), null);
        }
        catch (Exception failure) when (IsStorageFailure(failure))
        {
            return (null, failure);
        }
    }

    /// <summary>Decrypts the withheld secrets with the opened key ring. Never fails, as <see cref="Load"/>.</summary>
    /// <returns>
    /// The secrets, and whether the file must be written again: it holds secrets under an older key, or it was set aside.
    /// </returns>
    public (Dictionary<string, string> Secrets, bool MustSave) Unseal((IDataProtector? Opened, Exception? Failure) opening)
    {
        var secrets = new Dictionary<string, string>();
        var mustSave = false;
        isUnsealed = true;
        keysFailed = opening.Failure != null;
        try
        {
            if (opening.Failure != null)
                ExceptionDispatchInfo.Throw(opening.Failure);
            if ((protector = opening.Opened) is not IPersistedDataProtector opened)
                return (secrets, false);

            foreach (var (key, value) in withheld)
            {
                // A key revoked since still reads what it encrypted, which is then encrypted again under the new one.
                var plain = opened.DangerousUnprotect(Base64Url.DecodeFromChars(value), true, out var isOld, out var isRevoked);
                secrets[key] = Encoding.UTF8.GetString(plain);
                mustSave |= isOld || isRevoked;
            }

            withheld.Clear();
            return (secrets, mustSave);
        }
        catch (Exception failure) when (failure is FormatException || IsStorageFailure(failure))
        {
            // Keys that a keyring sealed open nothing where none is asked.
            var keysToo = protector == null || (folder.IsPractice && keys.IsSealedUnasked);
            withheld.Clear();
            if (!folder.IsReadOnly)
                mustReopen = keysToo;
            SetAside(failure, keysToo);
            return ([], !folder.IsReadOnly);
        }
    }

    /// <summary>
    /// A failure costs only what the next run would have remembered, so it is logged and play goes on. A secret written while
    /// the key ring is out of reach lasts for this run only, and the one stored before it is dropped: it was signed out of or
    /// replaced. A read-only folder keeps nothing, as the player was told.
    /// </summary>
    public bool Save(Dictionary<string, string> values)
    {
        if (!folder.Keeps)
            return true;
        try
        {
            if (mustReopen)
                (protector, mustReopen) = (keys.Open(CancellationToken.None), false);
            var stored = withheld.Where(entry => !values.ContainsKey(entry.Key)).ToDictionary();
            var unkept = new HashSet<string>();
            foreach (var (key, value) in values)
            {
                if (!secretKeys.Contains(key))
                    stored[key] = value;
                else if (protector != null)
                    stored[key] = protector.Protect(value);
                else if (value != "" && isUnsealed)
                    unkept.Add(key);
            }

            PrivateFiles.Replace(path, JsonSerializer.SerializeToUtf8Bytes(stored, Indented));
            Unkept = unkept;
            return true;
        }
        catch (Exception failure) when (IsStorageFailure(failure))
        {
            Log.Write(LogLevel.Warning, $"The preferences could not be saved: {failure.Message}");
            return false;
        }
    }

    private void SetAside(Exception failure, bool keysToo)
    {
        if (folder.IsReadOnly)
        {
            Log.Write(LogLevel.Warning, $"The preferences in {folder.Location} cannot be read: {failure.Message}");
            return;
        }

        try
        {
            // Practice never asks the keyring, so what an earlier version sealed there is set aside; its server kept no account.
            var wasSealedBefore = keysToo && folder.IsPractice && keys.IsSealedUnasked;
            if (File.Exists(path))
                File.Move(path, path + SetAsideSuffix, overwrite: true);
            if (keysToo)
            {
                if (Directory.Exists(keys.Location + SetAsideSuffix))
                    Directory.Delete(keys.Location + SetAsideSuffix, recursive: true);
                Directory.Move(keys.Location, keys.Location + SetAsideSuffix);
            }

            // Once the sealed keys are gone, damage found later is told as any other.
            if (wasSealedBefore)
                keys.ForgetSealing();
            else
                Log.Write(LogLevel.Warning, keys.HasLostItsKey
                    ? $"The keyring holds no key for the stored secrets in {folder.Location} (it was cleared, or is another one), " +
                        "so they have been set aside."
                    : $"The preferences in {folder.Location} were damaged and have been set aside.");
        }
        catch (Exception trouble) when (PrivateFiles.IsFailure(trouble))
        {
            Log.Write(LogLevel.Warning, $"The preferences in {folder.Location} cannot be used: {trouble.Message}");
        }
    }

    private static bool IsStorageFailure(Exception failure) =>
        failure is CryptographicException || PrivateFiles.IsFailure(failure);
}
