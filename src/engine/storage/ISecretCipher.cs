using System.Security.Cryptography;

namespace Engine;

/// <summary>Encrypts secrets for this user of this machine.</summary>
public interface ISecretCipher
{
    byte[] Protect(byte[] plain);

    /// <exception cref="CryptographicException">The bytes are damaged, or were protected under another key.</exception>
    byte[] Reveal(byte[] protectedBytes);
}
