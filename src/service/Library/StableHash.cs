using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Tunora.Service;

/// <summary>Hashes that are the same in every process, which <see cref="string.GetHashCode()"/> is not.</summary>
static class StableHash
{
    public static string Text(string text) => Convert.ToHexStringLower(Digest(text), 0, 8);

    public static int Number(string text) => BinaryPrimitives.ReadInt32BigEndian(Digest(text)) & int.MaxValue;

    static byte[] Digest(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));
}
