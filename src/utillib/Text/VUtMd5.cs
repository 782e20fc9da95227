using System.Security.Cryptography;
using System.Text;

namespace VLib;

/// <summary>MD5 digests, for telling contents apart. They are no protection against forgery.</summary>
public static class VUtMd5
{
    public static bool GetMD5CheckSum(byte[] sContext, int iSize, out byte[] ucCheckSum)
    {
        ucCheckSum = MD5.HashData(sContext.AsSpan(0, iSize));
        return true;
    }

    public static string GetMD5Hash(string input) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));
}
