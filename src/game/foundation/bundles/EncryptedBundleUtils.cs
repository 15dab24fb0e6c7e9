using System.Security.Cryptography;
using System.Text;

namespace EncryptedAsset.Runtime;

/// <summary>The cipher of level bundles: a key of 32 bytes repeated over the data. Enciphering and deciphering are one.</summary>
public static class EncryptedBundleUtils
{
    /// <summary>Deciphers a bundle in place with the key of this program, and gives the same array.</summary>
    public static byte[] DecryptXOR(byte[] data) => DecryptXOR(data, Application.Identifier);

    /// <summary>Deciphers, or enciphers, in place with the key of a program's identifier.</summary>
    public static byte[] DecryptXOR(byte[] data, string applicationId)
    {
        // Made anew each time, so that the key is kept nowhere. The digest only hides the bundles from casual tools,
        // and is fixed by the bundles already shipped.
#pragma warning disable CA5351
        var key = Encoding.UTF8.GetBytes(Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(applicationId))));
#pragma warning restore CA5351
        for (var i = 0; i < data.Length; i++)
            data[i] ^= key[i % key.Length];
        return data;
    }
}
