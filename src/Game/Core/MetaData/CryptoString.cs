/*
 * Decrypt undoes the Base64, decrypts with Key and IV, and reads the result as ASCII. Both
 * properties start from the same build setting, which must be 16 bytes in UTF-8 to fit as key and
 * as IV.
 */
using System.Security.Cryptography;
using System.Text;

namespace Bedside.Game;

/// <summary>Decrypts a downloaded meta-data file: Base64 around AES in CBC mode.</summary>
public static class CryptoString
{
    public static byte[]? Key { get; set; } = Encoding.UTF8.GetBytes(BuildSettings.MetaDataKey);

    public static byte[]? IV { get; set; } = Encoding.UTF8.GetBytes(BuildSettings.MetaDataKey);

    public static string Decrypt(string encryptedStr)
    {
        if (Key is null || IV is null)
        {
            throw new InvalidOperationException("savedKey and savedIV must be non-null.");
        }

        using var aes = Aes.Create();
        aes.Key = Key;
        return Encoding.ASCII.GetString(aes.DecryptCbc(Convert.FromBase64String(encryptedStr), IV));
    }
}
