using System.Security.Cryptography;
using System.Text;

namespace OVCore.Utils;

/// <summary>Digests that name things: sessions, cached files, devices. They keep nothing secret.</summary>
public static class Encryption
{
    /// <summary>32 upper-case hexadecimal digits. A character outside ASCII counts as a question mark.</summary>
    public static string CalculateMD5Hash(string input) => Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(input)));
}
