/*
 * Seals and opens entries of the ASP.NET Core key ring with AES-GCM. Encrypt packs nonce, tag and
 * ciphertext into one Base64 value and names WrappedKeys as the decryptor, so the key ring can
 * build another instance from its services and call Decrypt. That instance takes the master key
 * from the registered WrappedKeys, if there is one. Both directions reach the key through Master,
 * which throws when it is absent.
 */
using System.Security.Cryptography;
using System.Text;
using System.Xml.Linq;
using Microsoft.AspNetCore.DataProtection.XmlEncryption;
using Microsoft.Extensions.DependencyInjection;

namespace Zorbanu.Desktop;

/// <summary>
/// Seals each key of the key ring with AES-GCM under a master key that the desktop's secret service keeps, so that the
/// key files alone decrypt nothing.
/// </summary>
internal sealed class WrappedKeys : IXmlEncryptor, IXmlDecryptor
{
    private const int NonceBytes = 12;
    private const int TagBytes = 16;

    /// <summary>
    /// Null when the services hold no WrappedKeys. Construction still succeeds then, and the
    /// exception comes only when a key is sealed or opened.
    /// </summary>
    private readonly byte[]? master;

    public WrappedKeys(byte[] master) => this.master = master;

    /// <summary>How the key ring makes one to open a sealed key: the master key is among its services, if it was had.</summary>
    public WrappedKeys(IServiceProvider services) => master = services.GetService<WrappedKeys>()?.master;

    public static int MasterKeyBytes => 32;

    public EncryptedXmlInfo Encrypt(XElement plaintextElement)
    {
        var plain = Encoding.UTF8.GetBytes(plaintextElement.ToString(SaveOptions.DisableFormatting));
        var nonce = RandomNumberGenerator.GetBytes(NonceBytes);
        // Nonce at 0 to 11, tag at 12 to 27, ciphertext from 28 on, so 100 bytes of XML make 128.
        // Decrypt slices by the same offsets; changing them makes stored keys unreadable.
        var sealedKey = new byte[NonceBytes + TagBytes + plain.Length];
        nonce.CopyTo(sealedKey, 0);
        using (var aes = new AesGcm(Master, TagBytes))
            aes.Encrypt(nonce, plain, sealedKey.AsSpan(NonceBytes + TagBytes), sealedKey.AsSpan(NonceBytes, TagBytes));
        CryptographicOperations.ZeroMemory(plain);

        var element = new XElement(
            "sealedKey",
            new XComment(" Sealed with a master key kept in the desktop's secret service. "),
            new XElement("value", Convert.ToBase64String(sealedKey)));
        return new EncryptedXmlInfo(element, typeof(WrappedKeys));
    }

    public XElement Decrypt(XElement encryptedElement)
    {
        var sealedKey = Convert.FromBase64String((string?)encryptedElement.Element("value") ?? throw Damaged());
        // Fewer than 28 bytes would give the array below a negative length.
        if (sealedKey.Length < NonceBytes + TagBytes)
            throw Damaged();

        var plain = new byte[sealedKey.Length - NonceBytes - TagBytes];
        using (var aes = new AesGcm(Master, TagBytes))
        {
            // Throws if the tag does not match, so altered data or a different master key never
            // reaches the XML parser.
            aes.Decrypt(
                sealedKey.AsSpan(0, NonceBytes), sealedKey.AsSpan(NonceBytes + TagBytes), sealedKey.AsSpan(NonceBytes, TagBytes),
                plain);
        }

        try
        {
            return XElement.Parse(Encoding.UTF8.GetString(plain));
        }
        finally
        {
            CryptographicOperations.ZeroMemory(plain);
        }
    }

    private byte[] Master =>
        master ?? throw new CryptographicException("The key is sealed by one in the desktop's secret service, which did not answer.");

    private static CryptographicException Damaged() => new("The sealed key is damaged.");
}
