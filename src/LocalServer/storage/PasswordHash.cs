using System.Globalization;
using System.Security.Cryptography;

namespace Lanternwake.LocalServer;

/// <summary>Salted PBKDF2, stored as "iterations:salt:hash" so that the cost can be raised without breaking saved games.</summary>
internal static class PasswordHash
{
    // Every launch of the game waits for one hash, and the passwords are device ids and platform addresses, not typed secrets.
    private const int Iterations = 20_000;
    private const int SaltBytes = 16;
    private const int HashBytes = 32;

    public static string Create(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return $"{Iterations}:{Convert.ToBase64String(salt)}:{Convert.ToBase64String(Derive(password, salt, Iterations))}";
    }

    public static bool Matches(string stored, string password) =>
        stored.Split(':') is [var iterations, var salt, var hash]
        && CryptographicOperations.FixedTimeEquals(
            Convert.FromBase64String(hash),
            Derive(password, Convert.FromBase64String(salt), int.Parse(iterations, CultureInfo.InvariantCulture)));

    private static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA256, HashBytes);
}
