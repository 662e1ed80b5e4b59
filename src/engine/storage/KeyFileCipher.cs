using System.Security.Cryptography;

namespace Engine;

/// <summary>AES-GCM under a random key in a file that only its owner can read. The layout is nonce, tag, cipher text.</summary>
internal sealed class KeyFileCipher(IFileSystem files, string keyPath) : ISecretCipher
{
    private const int KEY_SIZE = 32;
    private const int NONCE_SIZE = 12;
    private const int TAG_SIZE = 16;
    private const int HEADER_SIZE = NONCE_SIZE + TAG_SIZE;

    public byte[] Protect(byte[] plain)
    {
        // A damaged key reveals nothing any more, and must not keep new secrets from being stored. It is kept beside, as
        // any file that cannot be read is, rather than written over.
        if (!files.IsReadable(keyPath) || files.Read(keyPath).Length != KEY_SIZE)
        {
            if (files.IsReadable(keyPath))
                Log.Warning($"{keyPath} holds no key of {KEY_SIZE} bytes, so it is set aside as {files.MoveAside(keyPath)}");
            files.Replace(keyPath, RandomNumberGenerator.GetBytes(KEY_SIZE), ownerOnly: true);
        }
        var result = new byte[HEADER_SIZE + plain.Length];
        var nonce = result.AsSpan(..NONCE_SIZE);
        RandomNumberGenerator.Fill(nonce);
        using var aes = new AesGcm(files.Read(keyPath), TAG_SIZE);
        aes.Encrypt(nonce, plain, result.AsSpan(HEADER_SIZE..), result.AsSpan(NONCE_SIZE..HEADER_SIZE));
        return result;
    }

    public byte[] Reveal(byte[] protectedBytes)
    {
        if (protectedBytes.Length < HEADER_SIZE)
            throw new CryptographicException("The secret is cut short.");
        var plain = new byte[protectedBytes.Length - HEADER_SIZE];
        var stored = protectedBytes.AsSpan();
        using var aes = new AesGcm(files.Read(keyPath), TAG_SIZE);
        aes.Decrypt(stored[..NONCE_SIZE], stored[HEADER_SIZE..], stored[NONCE_SIZE..HEADER_SIZE], plain);
        return plain;
    }
}
