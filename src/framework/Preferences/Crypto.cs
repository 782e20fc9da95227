using System.Security.Cryptography;
using System.Text;

namespace Corvex;

/// <summary>AES-256 in CBC mode over whole messages, with its key and its vector made from two texts.</summary>
public sealed class Crypto : IDisposable
{
    readonly ICryptoTransform encryptor, decryptor;

    public Crypto(string keygen1, string keygen2)
    {
        using var aes = Aes.Create();
        (aes.Mode, aes.Padding) = (CipherMode.CBC, PaddingMode.PKCS7);
        aes.Key = SHA256.HashData(Encoding.UTF8.GetBytes(keygen1));
        aes.IV = MD5.HashData(Encoding.UTF8.GetBytes(keygen2));
        (encryptor, decryptor) = (aes.CreateEncryptor(), aes.CreateDecryptor());
    }

    public static string GetMD5(string data) => Digest(Encoding.UTF8.GetBytes(data));

    public static string GetMD5Sum(string filename) => Digest(File.ReadAllBytes(filename));

    public byte[] Encrypt(byte[] data) => encryptor.TransformFinalBlock(data, 0, data.Length);

    /// <exception cref="CryptographicException">The key is wrong or the message is damaged.</exception>
    public byte[] Decrypt(byte[] data) => decryptor.TransformFinalBlock(data, 0, data.Length);

    public void Dispose()
    {
        encryptor.Dispose();
        decryptor.Dispose();
    }

    static string Digest(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));
}
