using System.Security.Cryptography;
using System.Text;

namespace Engine;

/// <summary>Protected storage for the few texts that must never lie on the disk in the clear. Frame thread only.</summary>
public static class Secrets
{
    private static readonly PerRun<Dictionary<string, string?>> s_known = new(() => []);

    private static string Folder => Path.Combine(App.DataFolder, "secrets");

    private static ISecretCipher Cipher =>
        Run.Current.Host.SecretCipher ?? new KeyFileCipher(App.Files, Path.Combine(Folder, "key"));

    /// <summary>Null when there is no such secret or it cannot be read.</summary>
    public static string? Get(string name)
    {
        if (s_known.Value.TryAdd(name, null) && App.Files.IsReadable(PathOf(name)))
            Attempt(name, () => s_known.Value[name] = Reveal(name));
        return s_known.Value[name];
    }

    /// <summary>Stores a secret at once; null removes it. One that the disk refuses lasts until the run ends.</summary>
    /// <returns>Whether the disk took it.</returns>
    public static bool Set(string name, string? secret)
    {
        s_known.Value[name] = secret;
        return Attempt(name, () =>
        {
            if (secret is null)
                App.Files.Delete(PathOf(name));
            else
                App.Files.Replace(PathOf(name), Cipher.Protect(Encoding.UTF8.GetBytes(secret)), ownerOnly: true);
        });
    }

    /// <summary>
    /// A secret that the cipher cannot take is damage: it is set aside once, beside where it was, so that it is kept but
    /// neither read nor named again.
    /// </summary>
    private static string? Reveal(string name)
    {
        string path = PathOf(name);
        byte[] stored = App.Files.Read(path);
        try
        {
            return Encoding.UTF8.GetString(Cipher.Reveal(stored));
        }
        catch (CryptographicException failure)
        {
            string beside = App.Files.MoveAside(path);
            Log.Warning($"The protected \"{name}\" cannot be read and is set aside as {beside}: {failure.Message}");
            return null;
        }
    }

    private static string PathOf(string name) => Path.Combine(Folder, Uri.EscapeDataString(name) + ".secret");

    private static bool Attempt(string name, Action access)
    {
        try
        {
            access();
            return true;
        }
        catch (Exception failure) when (failure.IsFileFailure() || failure is CryptographicException)
        {
            Log.Error($"Protected storage failed for \"{name}\": {failure.Message}");
            return false;
        }
    }
}
