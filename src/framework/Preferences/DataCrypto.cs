namespace Corvex;

/// <summary>A ready-made cipher over the build's own key texts.</summary>
public static class DataCrypto
{
    static Crypto? _crypto;

    static Crypto Cipher => _crypto ??= Create(KeyTexts.Load());

    public static byte[] Encrypt(byte[] data) => Cipher.Encrypt(data);

    public static byte[] Decrypt(byte[] data) => Cipher.Decrypt(data);

    static Crypto Create(KeyTexts texts) => new(texts.DataKey, texts.DataVector);
}
