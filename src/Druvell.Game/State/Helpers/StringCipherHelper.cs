using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

namespace Quorvane.Druvell;

/// <summary>Enciphers a text under a pass phrase; the result is Base64 of the salt, the IV and the cipher text.</summary>
public static class StringCipherHelper
{
    private const int Keysize = 256;
    private const int DerivationIterations = 1000;
    private const int KeyBytes = Keysize / 8;

    public static string Encrypt(string plainText, string passPhrase)
    {
        var salt = Generate256BitsOfRandomEntropy();
        var iv = Generate256BitsOfRandomEntropy();
        var cipherBytes = CreateCipher(encrypting: true, passPhrase, salt, iv).DoFinal(Encoding.UTF8.GetBytes(plainText));
        return Convert.ToBase64String([.. salt, .. iv, .. cipherBytes]);
    }

    public static string Decrypt(string cipherText, string passPhrase)
    {
        var bytes = Convert.FromBase64String(cipherText);
        var cipher = CreateCipher(encrypting: false, passPhrase, bytes[..KeyBytes], bytes[KeyBytes..(2 * KeyBytes)]);
        return Encoding.UTF8.GetString(cipher.DoFinal(bytes[(2 * KeyBytes)..]));
    }

    private static byte[] Generate256BitsOfRandomEntropy() => RandomNumberGenerator.GetBytes(KeyBytes);

    // The runtime's AES cannot stand in here: its block is 128 bits, and this format's is 256.
    private static PaddedBufferedBlockCipher CreateCipher(bool encrypting, string passPhrase, byte[] salt, byte[] iv)
    {
        var key = Rfc2898DeriveBytes.Pbkdf2(passPhrase, salt, DerivationIterations, HashAlgorithmName.SHA1, KeyBytes);
        var cipher = new PaddedBufferedBlockCipher(new CbcBlockCipher(new RijndaelEngine(Keysize)), new Pkcs7Padding());
        cipher.Init(encrypting, new ParametersWithIV(new KeyParameter(key), iv));
        return cipher;
    }
}
