using System.Security.Cryptography;
using System.Text;
using System.Xml;
using System.Xml.Linq;
using Microsoft.AspNetCore.DataProtection;
using Microsoft.AspNetCore.DataProtection.KeyManagement;
using Microsoft.Extensions.DependencyInjection;

namespace Zorbanu.Desktop;

/// <summary>
/// The keys that encrypt the stored secrets, in a folder of their own. Windows wraps them with the user's account. On Linux a
/// master key in the desktop's secret service seals them; without that service they lie unsealed, readable by this user only.
/// </summary>
/// <param name="keeper">Null where the keys are left unsealed.</param>
internal sealed class KeyRing(string path, UserFolder folder, SecretService? keeper)
{
    private static readonly XNamespace Format = "http://schemas.asp.net/2015/03/dataProtection";

    private static readonly TimeSpan KeyLifetime = TimeSpan.FromDays(90);

    private (WrappedKeys? Wrapping, string? Unreachable, bool IsNew)? master;
    private bool wasLocked;
    private bool isAskingAgain;
    private bool hasWarned;

    public string Location => path;

    /// <summary>Whether the opening waits on the person, who is asked for the keyring's password.</summary>
    public bool IsWaiting => keeper?.IsPrompting == true;

    /// <summary>Whether the keyring had no master key for the keys sealed before, which then open nothing.</summary>
    public bool HasLostItsKey { get; private set; }

    /// <summary>Whether the keyring was last found locked, rather than not answering.</summary>
    public bool WasLocked => wasLocked;

    /// <summary>Whether the keyring stayed locked when it was asked: the person may have unlocked it since.</summary>
    public bool MayAskAgain => wasLocked && master is { Wrapping: null } && !folder.IsReadOnly;

    /// <summary>Whether a keyring sealed the keys in an earlier run, and none is asked in this one.</summary>
    public bool IsSealedUnasked => keeper == null && File.Exists(SealedMark);

    /// <summary>Forgets that a keyring sealed the keys, once those were set aside.</summary>
    public void ForgetSealing() => File.Delete(SealedMark);

    private bool IsSealing => keeper != null && !OperatingSystem.IsWindows();

    // Kept beside the keys, so that a folder whose sealed keys were damaged and set aside is still known as sealed.
    private string SealedMark => folder.PathOf("keys-sealed");

    /// <summary>
    /// Asks the secret service once; a ring opened again, after damage was set aside, keeps its answer. Null where the keys
    /// are sealed but the master key cannot be had, or a read-only folder has none: the stored secrets are then left as they
    /// are, for a later run to read.
    /// </summary>
    /// <exception cref="OperationCanceledException">The opening was given up before anything was changed.</exception>
    public IDataProtector? Open(CancellationToken cancel)
    {
        var writes = !folder.IsReadOnly;
        if (writes)
            PrivateFiles.CreateFolder(path);
        else if (!Directory.Exists(path))
            return null;

        using var sealing = IsSealing && writes ? Hold(Path.Combine(path, "sealing.lock"), cancel) : null;
        var (wrapping, unreachable, isNew) = IsSealing && (writes || HasSealedKeys(path)) ? master ??= MasterKey(cancel) : default;
        cancel.ThrowIfCancellationRequested();
        HasLostItsKey = isNew && HasSealedKeys(path);
        if (HasLostItsKey)
            throw new CryptographicException("The keyring holds no key for the sealed keys.");

        if (wrapping != null && writes)
        {
            if (!File.Exists(SealedMark))
                PrivateFiles.Replace(SealedMark, []);
            SealLooseKeys(path, wrapping);
        }
        else if (IsSealing && (HasSealedKeys(path) || File.Exists(SealedMark)) && wrapping == null)
        {
            // A key made now would lie unsealed, and could not open what was stored under the sealed ones.
            Warn(
                $"The stored secrets in {folder.Location} are sealed by a master key that the secret service did not give " +
                $"({unreachable ?? "none was asked"}), so they are neither read nor kept in this run.");
            return null;
        }
        else if (unreachable != null)
        {
            Warn($"No secret service answered ({unreachable}), so the key of the stored secrets lies unsealed in {folder.Location}.");
        }

        var (opened, keys) = Create(wrapping);
        if (!writes)
            return opened;

        // Before the ring is first read: a ring once read is renewed in the background, and would encrypt under the old key.
        if (wrapping != null && Exposed(keys) is [_, ..] exposed)
            Renew(keys, exposed);

        // Read now, so that damage is found at the start and not at sign-in.
        opened.Protect("");
        return opened;
    }

    private (IDataProtector Opened, IKeyManager Keys) Create(WrappedKeys? wrapping)
    {
        var services = new ServiceCollection();
        var setup = services.AddDataProtection().SetApplicationName("Zorbanu").PersistKeysToFileSystem(new DirectoryInfo(path));
        if (OperatingSystem.IsWindows())
        {
            setup.ProtectKeysWithDpapi();
        }
        else if (wrapping != null)
        {
            services.AddSingleton(wrapping);
            services.Configure<KeyManagementOptions>(options => options.XmlEncryptor = wrapping);
        }

        if (folder.IsReadOnly)
            setup.DisableAutomaticKeyGeneration();
        var provider = services.BuildServiceProvider();
        return (provider.GetRequiredService<IDataProtectionProvider>().CreateProtector("preferences"), provider.GetRequiredService<IKeyManager>());
    }

    /// <summary>
    /// A key that lay unsealed may have been copied with the folder, so a new one, sealed from its start, takes over at once
    /// and the old ones only read what was stored before.
    /// </summary>
    private static void Renew(IKeyManager keys, List<IKey> exposed)
    {
        var now = DateTimeOffset.UtcNow;
        keys.CreateNewKey(now, now + KeyLifetime);
        foreach (var key in exposed)
            keys.RevokeKey(key.KeyId, "It lay unsealed in the folder.");
    }

    private List<IKey> Exposed(IKeyManager keys)
    {
        try
        {
            return [.. keys.GetAllKeys().Where(key => !key.IsRevoked && WasLoose(key.KeyId))];
        }
        catch (XmlException)
        {
            // The first read of the ring sets it aside.
            return [];
        }
    }

    // The key ring begins each file it writes with a declaration; one sealed in place, which lay unsealed before, has none.
    private bool WasLoose(Guid id) =>
        File.Exists(Path.Combine(path, $"key-{id:D}.xml"))
        && !File.ReadAllText(Path.Combine(path, $"key-{id:D}.xml")).StartsWith("<?xml", StringComparison.Ordinal);

    /// <summary>
    /// Asks a keyring that stayed locked once more, without asking the person, since they may have unlocked it since: the
    /// window waits on this. Null where it is still locked.
    /// </summary>
    public IDataProtector? OpenAgain()
    {
        (master, isAskingAgain) = (null, true);
        try
        {
            return Open(CancellationToken.None);
        }
        finally
        {
            isAskingAgain = false;
        }
    }

    /// <summary>
    /// Keeps a second run of this folder from making a master key of its own, or sealing a key with it, while this one asks
    /// for it and seals; it waits as long as a person may take over the keyring's password. Null where it waited in vain.
    /// </summary>
    private FileStream? Hold(string lockPath, CancellationToken cancel)
    {
        var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.ReadWrite, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        var patience = isAskingAgain ? TimeSpan.FromSeconds(1) : keeper!.PromptPatience + TimeSpan.FromSeconds(30);
        var until = DateTime.UtcNow + patience;
        while (true)
        {
            try
            {
                return new FileStream(lockPath, options);
            }
            catch (IOException) when (DateTime.UtcNow < until)
            {
                cancel.WaitHandle.WaitOne(20);
                cancel.ThrowIfCancellationRequested();
            }
            catch (IOException failure)
            {
                Log.Write(LogLevel.Warning, $"Another run kept the key ring in {lockPath} to itself too long: {failure.Message}");
                return null;
            }
        }
    }

    // Practice keeps no account worth guarding: its server forgets every player when it stops.
    private void Warn(string text)
    {
        if (!hasWarned && !folder.IsPractice)
            Log.Write(LogLevel.Warning, text);
        hasWarned = true;
    }

    // One item for each data folder; its attributes say only whose it is.
    private (WrappedKeys?, string?, bool) MasterKey(CancellationToken cancel)
    {
        var attributes = new Dictionary<string, string> { ["application"] = "Zorbanu", ["folder"] = ItemName() };
        try
        {
            var (label, mayAsk) = ($"Zorbanu key for {folder.Location}", !isAskingAgain);
            var finding = Task.Run(() => keeper!.KeyFor(label, attributes, WrappedKeys.MasterKeyBytes, mayAsk, cancel));
            var (key, isNew) = finding.GetAwaiter().GetResult();
            return (new WrappedKeys(key), null, isNew);
        }
        catch (SecretServiceException failure)
        {
            wasLocked = failure.IsLocked;
            return (null, failure.Message, false);
        }
    }

    /// <summary>
    /// An id that the folder keeps, not its path, so that a folder moved or reached through a link finds its item. It says
    /// nothing secret. A folder sealed before it kept one is known by its path, as its item was then.
    /// </summary>
    private string ItemName()
    {
        var file = folder.PathOf("keyring-id");
        if (File.Exists(file))
            return File.ReadAllText(file).Trim();

        var id = HasSealedKeys(path) ? folder.Location : Guid.NewGuid().ToString("N");
        if (!folder.IsReadOnly)
            PrivateFiles.Replace(file, Encoding.UTF8.GetBytes(id));
        return id;
    }

    private static bool HasSealedKeys(string path)
    {
        var marker = $"decryptorType=\"{typeof(WrappedKeys).FullName},";
        return Directory.Exists(path) &&
            Directory.GetFiles(path, "key-*.xml").Any(file => File.ReadAllText(file).Contains(marker, StringComparison.Ordinal));
    }

    /// <summary>Seals the keys written before the secret service was used; each file is replaced whole.</summary>
    private static void SealLooseKeys(string path, WrappedKeys wrapping)
    {
        foreach (var file in Directory.GetFiles(path, "key-*.xml"))
        {
            XElement key;
            try
            {
                key = XElement.Load(file);
            }
            catch (XmlException)
            {
                // The key ring sets a damaged file aside when it reads it.
                continue;
            }

            var loose = key.Descendants().Where(element => (string?)element.Attribute(Format + "requiresEncryption") == "true").ToList();
            if (loose.Count == 0)
                continue;

            foreach (var element in loose)
            {
                var sealedKey = wrapping.Encrypt(element);
                element.ReplaceWith(new XElement(
                    Format + "encryptedSecret",
                    new XAttribute("decryptorType", sealedKey.DecryptorType.AssemblyQualifiedName!),
                    sealedKey.EncryptedElement));
            }

            PrivateFiles.Replace(file, Encoding.UTF8.GetBytes(key.ToString()));
        }
    }
}
