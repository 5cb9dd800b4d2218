/*
 * Recomputes a request's signature from the request itself and the shared secret, then compares it
 * with the one in the Authorization header. IsValid takes the header apart, hashes the canonical
 * form of the request, and signs that digest together with the date and scope.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Lanternwake.LocalServer;

/// <summary>
/// Checks the version 4 signature that an object-storage client puts on a request. The request's date is signed but not
/// compared with the clock, which tests move.
/// </summary>
internal static class RequestSignature
{
    private const string Algorithm = "AWS4-HMAC-SHA256";

    public static bool IsValid(HttpRequest request, string accessKeyId, string secretAccessKey)
    {
        var parts = request.Headers.Authorization.ToString().Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        // A missing header gives no parts and fails here. The credential is cut into three at
        // most, so the scope keeps its own slashes: Credential=KEY/day/region/service/aws4_request
        // yields KEY and day/region/service/aws4_request.
        if (parts is not [Algorithm, var credential, var signedHeaders, var signature]
            || credential.Split(['=', '/'], 3) is not ["Credential", var keyId, var scope]
            || signedHeaders.Split('=') is not ["SignedHeaders", var headerNames]
            || keyId != accessKeyId)
        {
            return false;
        }

        var digest = Convert.ToHexStringLower(SHA256.HashData(Utf8(CanonicalRequest(request, headerNames))));
        var signedText = $"{Algorithm}\n{request.Headers["x-amz-date"]}\n{scope}\n{digest}";
        // Each HMAC result is the key for the next text. The signed text comes last, so a scope of
        // four parts takes five rounds and the fifth is the signature.
        var expected = scope.Split('/').Append(signedText)
            .Aggregate(Utf8("AWS4" + secretAccessKey), (key, text) => HMACSHA256.HashData(key, Utf8(text)));
        return CryptographicOperations.FixedTimeEquals(Utf8($"Signature={Convert.ToHexStringLower(expected)}"), Utf8(signature));
    }

    private static string CanonicalRequest(HttpRequest request, string headerNames)
    {
        var query = request.Query.OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value.ToString())}");
        // Each header ends in a line break and the join adds another, which makes the blank line
        // that the format wants before the header names.
        var headers = headerNames.Split(';').Select(name => $"{name}:{CollapseBlanks(request.Headers[name].ToString())}\n");
        return string.Join(
            '\n',
            request.Method,
            request.Path.ToUriComponent(),
            string.Join('&', query),
            string.Concat(headers),
            headerNames,
            request.Headers["x-amz-content-sha256"].ToString());
    }

    private static string CollapseBlanks(string text) => string.Join(' ', text.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);
}
