using System.Security.Cryptography;
using System.Text;

namespace Quorvel.Server;

/// <summary>Device codes and push tokens are kept as hashes: a copy of the database trusts no device.</summary>
internal static class Hashes
{
    public static string Of(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    public static string NewToken() => Convert.ToHexString(RandomNumberGenerator.GetBytes(24)).ToLowerInvariant();
}
