using System.Security.Cryptography;
using System.Text;

namespace OVCore.Utils;

/// <summary>The signature that the backend checks.</summary>
public static class Crypto
{
    /// <summary>HMAC-SHA256 of the ASCII bytes of both texts, as 44 characters of Base64.</summary>
    public static string GetHMAC(string authCreationKey, string requestData) => Convert.ToBase64String(
        HMACSHA256.HashData(Encoding.ASCII.GetBytes(authCreationKey), Encoding.ASCII.GetBytes(requestData)));
}
