using System.Text;

namespace Utilities.Common;

/// <summary>
/// The scrambler that the game server speaks: exclusive-or with a repeating key, then Base64. It keeps a text from a
/// casual eye and is not a cipher.
/// </summary>
public class Encryption(byte[]? encryptKey) : IEncryption
{
    private readonly byte[] key = encryptKey ?? [];

    /// <summary>A scrambler with the deployment's key.</summary>
    public Encryption()
        : this(DeploymentSetting.Instance.ScramblerKey()) { }

    public virtual string Encrypt(string value) => Convert.ToBase64String(Combine(Encoding.UTF8.GetBytes(value)));

    /// <exception cref="FormatException">The text is not Base64.</exception>
    public virtual string Decrypt(string value) => Encoding.UTF8.GetString(Combine(Convert.FromBase64String(value)));

    private byte[] Combine(byte[] bytes)
    {
        if (key.Length == 0)
            return bytes;
        for (var i = 0; i < bytes.Length; i++)
        {
            var (pass, position) = Math.DivRem(i, key.Length);
            bytes[i] ^= key[position];
            // Each later pass through the key mixes in one more of its bytes, so that the pattern does not repeat.
            if (pass > 0)
                bytes[i] ^= key[pass % key.Length];
        }
        return bytes;
    }
}
