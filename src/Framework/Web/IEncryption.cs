namespace Utilities.Common;

/// <summary>Turns a text into a printable scrambled one, and back.</summary>
public interface IEncryption
{
    string Encrypt(string value);

    string Decrypt(string value);
}
