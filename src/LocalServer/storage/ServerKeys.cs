using System.Security.Cryptography;
using System.Text;

namespace Lanternwake.LocalServer;

/// <summary>The secrets of one data folder, made at its first start.</summary>
internal sealed class ServerKeys
{
    public required byte[] CipherKey { get; init; }

    public required byte[] CipherIv { get; init; }

    public required string AccessKeyId { get; init; }

    public required string SecretAccessKey { get; init; }

    public required byte[] FingerprintKey { get; init; }

    public static ServerKeys Generate() => new()
    {
        CipherKey = RandomNumberGenerator.GetBytes(32),
        CipherIv = RandomNumberGenerator.GetBytes(16),
        AccessKeyId = RandomNumberGenerator.GetString("ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789", 20),
        SecretAccessKey = Convert.ToBase64String(RandomNumberGenerator.GetBytes(30)),
        FingerprintKey = RandomNumberGenerator.GetBytes(32),
    };

    /// <summary>The cipher of requests and answers. Request text that is not UTF-8 is malformed.</summary>
    public Cryption NewCipher() => new(CipherKey, CipherIv) { IsStrict = true };

    /// <summary>Stands in the database for a text that must be recognised but not kept, such as a session key.</summary>
    public byte[] Fingerprint(string secret) => HMACSHA256.HashData(FingerprintKey, Encoding.UTF8.GetBytes(secret));
}
