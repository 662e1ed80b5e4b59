/*
 * Passes both directions to Windows data protection in the current user's scope, without extra
 * entropy, so Reveal needs the same user as Protect.
 */
using System.Runtime.Versioning;
using System.Security.Cryptography;

namespace Vialbloom.Desktop;

/// <summary>Protects secrets under the Windows user's own key.</summary>
[SupportedOSPlatform("windows")]
public sealed class WindowsCipher : ISecretCipher
{
    public byte[] Protect(byte[] plain) => ProtectedData.Protect(plain, null, DataProtectionScope.CurrentUser);

    /// <summary>
    /// Throws CryptographicException when the bytes cannot be decrypted, as when they are damaged.
    /// </summary>
    public byte[] Reveal(byte[] protectedBytes) => ProtectedData.Unprotect(protectedBytes, null, DataProtectionScope.CurrentUser);
}
