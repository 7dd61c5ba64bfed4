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

    private readonly Lazy<(WrappedKeys? Wrapping, string? Unreachable)> master =
        new(() => keeper == null || OperatingSystem.IsWindows() ? (null, null) : MasterKey(folder, keeper));

    private bool hasWarned;

    public string Location => path;

    /// <summary>
    /// Asks the secret service once; a ring opened again, after damage was set aside, keeps its answer. Null where the keys
    /// are sealed but the master key cannot be had: the stored secrets are then left as they are, for a later run to read.
    /// </summary>
    public IDataProtector? Open()
    {
        PrivateFiles.CreateFolder(path);
        using var sealing = keeper == null || OperatingSystem.IsWindows() ? null : Hold(Path.Combine(path, "sealing.lock"));
        var (wrapping, unreachable) = master.Value;
        if (wrapping != null)
        {
            SealLooseKeys(path, wrapping);
        }
        else if (!OperatingSystem.IsWindows() && HasSealedKeys(path))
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

        var opened = DataProtectionProvider.Create(new DirectoryInfo(path), setup =>
        {
            setup.SetApplicationName("Zorbanu");
            if (OperatingSystem.IsWindows())
            {
                setup.ProtectKeysWithDpapi();
            }
            else if (wrapping != null)
            {
                setup.Services.AddSingleton(wrapping);
                setup.Services.Configure<KeyManagementOptions>(options => options.XmlEncryptor = wrapping);
            }
        }).CreateProtector("preferences");
        opened.Protect("");
        return opened;
    }

    /// <summary>
    /// Keeps a second run of this folder from making a master key of its own, or sealing a key with it, while this one asks
    /// for it and seals; it waits as long as a person may take over the keyring's password. Null where it waited in vain.
    /// </summary>
    private static FileStream? Hold(string lockPath)
    {
        var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.ReadWrite, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        var until = DateTime.UtcNow + SecretService.PromptPatience + TimeSpan.FromSeconds(30);
        while (true)
        {
            try
            {
                return new FileStream(lockPath, options);
            }
            catch (IOException) when (DateTime.UtcNow < until)
            {
                Thread.Sleep(20);
            }
            catch (IOException failure)
            {
                Log.Write(LogLevel.Warning, $"Another run kept the key ring in {lockPath} to itself too long: {failure.Message}");
                return null;
            }
        }
    }

    private void Warn(string text)
    {
        if (!hasWarned)
            Log.Write(LogLevel.Warning, text);
        hasWarned = true;
    }

    // One item for each data folder; its attributes say only whose it is.
    private static (WrappedKeys?, string?) MasterKey(UserFolder folder, SecretService keeper)
    {
        var attributes = new Dictionary<string, string> { ["application"] = "Zorbanu", ["folder"] = folder.Location };
        try
        {
            var finding = Task.Run(() => keeper.KeyFor($"Zorbanu key for {folder.Location}", attributes, WrappedKeys.MasterKeyBytes));
            return (new WrappedKeys(finding.GetAwaiter().GetResult()), null);
        }
        catch (SecretServiceException failure)
        {
            return (null, failure.Message);
        }
    }

    private static bool HasSealedKeys(string path)
    {
        var marker = $"decryptorType=\"{typeof(WrappedKeys).FullName},";
        return Directory.GetFiles(path, "key-*.xml").Any(file => File.ReadAllText(file).Contains(marker, StringComparison.Ordinal));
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
