using System.Globalization;
using System.Numerics;
using System.Security.Cryptography;
using Tmds.DBus.Protocol;

namespace Zorbanu.Desktop;

/// <summary>
/// A session with the desktop's secret service, through which secrets travel. Secrets are encrypted on the way with a key
/// agreed by Diffie-Hellman, so that a program watching the bus sees none; a service that cannot agree gets them plain,
/// which the session bus, open only to this user, still keeps from other users.
/// </summary>
internal sealed class SecretSession
{
    public const string Algorithm = "dh-ietf1024-sha256-aes128-cbc-pkcs7";

    private const int KeyBytes = 128;

    // The 1024-bit group of the Internet Key Exchange, with the generator 2.
    private static readonly BigInteger Prime = BigInteger.Parse(
        "00FFFFFFFFFFFFFFFFC90FDAA22168C234C4C6628B80DC1CD129024E088A67CC74020BBEA63B139B22514A08798E3404DDEF9519B3CD3A431B" +
        "302B0A6DF25F14374FE1356D6D51C245E485B576625E7EC6F44C42E9A637ED6B0BFF5CB6F406B7EDEE386BFB5A899FA5AE9F24117C4B1FE6" +
        "49286651ECE65381FFFFFFFFFFFFFFFF", NumberStyles.HexNumber, CultureInfo.InvariantCulture);

    private readonly byte[]? key;

    /// <summary>A session whose secrets travel plain.</summary>
    public SecretSession(string path) => Path = path;

    /// <summary>A session whose key was agreed from our private number and the service's public one.</summary>
    /// <exception cref="CryptographicException">The service's number is one that would give away the key.</exception>
    public SecretSession(string path, BigInteger own, byte[] theirs)
        : this(path)
    {
        // 0, 1 and p - 1 lead to a key anyone can guess, and a number beyond the group to no agreement at all.
        var their = new BigInteger(theirs, isUnsigned: true, isBigEndian: true);
        if (their <= 1 || their >= Prime - 1)
            throw new CryptographicException("The secret service offered an unusable public number.");

        var shared = Bytes(BigInteger.ModPow(their, own, Prime));
        key = HKDF.DeriveKey(HashAlgorithmName.SHA256, shared, 16);
        CryptographicOperations.ZeroMemory(shared);
    }

    public string Path { get; }

    public bool IsEncrypted => key != null;

    public static BigInteger NewPrivateNumber() =>
        (new BigInteger(RandomNumberGenerator.GetBytes(KeyBytes), isUnsigned: true, isBigEndian: true) % (Prime - 3)) + 2;

    public static byte[] PublicNumberOf(BigInteger own) => Bytes(BigInteger.ModPow(2, own, Prime));

    /// <summary>Writes the (oayays) structure that carries a secret.</summary>
    public void Write(ref MessageWriter writer, byte[] secret)
    {
        var parameters = key == null ? [] : RandomNumberGenerator.GetBytes(16);
        writer.WriteStructureStart();
        writer.WriteObjectPath(Path);
        writer.WriteArray(parameters);
        if (key == null)
        {
            writer.WriteArray(secret);
        }
        else
        {
            using var cipher = Cipher();
            writer.WriteArray(cipher.EncryptCbc(secret, parameters));
        }

        writer.WriteString("application/octet-stream");
    }

    /// <summary>Reads the structure that <see cref="Write"/> writes.</summary>
    public byte[] Read(ref Reader reader)
    {
        reader.AlignStruct();
        reader.ReadObjectPath();
        var parameters = reader.ReadArrayOfByte();
        var value = reader.ReadArrayOfByte();
        reader.ReadString();
        if (key == null)
            return value;
        if (parameters.Length != 16)
            throw new CryptographicException("The secret came without a usable initialisation vector.");
        using var cipher = Cipher();
        return cipher.DecryptCbc(value, parameters);
    }

    private static byte[] Bytes(BigInteger number)
    {
        var bytes = new byte[KeyBytes];
        number.TryWriteBytes(bytes.AsSpan(KeyBytes - number.GetByteCount(isUnsigned: true)), out _, true, true);
        return bytes;
    }

    private Aes Cipher()
    {
        var aes = Aes.Create();
        aes.Key = key!;
        return aes;
    }
}
