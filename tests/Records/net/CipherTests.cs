using System.Security.Cryptography;

namespace Lanternwake.Records.Tests;

/// <summary>The cipher texts were made with `openssl enc -aes-256-cbc -K key -iv vector -base64 -A`.</summary>
public class CipherTests
{
    private const string BareRequest = "ksT7JHLn3aaYyep1J5Uyi4k+k3popTpbT4yH/H7hTr7v4gGX8tASYCW4EDpPk7zU";
    private const string LoginAnswer = "536IjQjkTJercmyYDPigxr0pCGLiwFKwO+bNHJHcCo9oKgfN6zZj1bFNpXhlt4YV";

    private static readonly Cryption Cipher = new(
        Convert.FromHexString("000102030405060708090a0b0c0d0e0f101112131415161718191a1b1c1d1e1f"),
        Convert.FromHexString("a0a1a2a3a4a5a6a7a8a9aaabacadaeaf"));

    [Theory]
    [InlineData("", "YA0Ho7myxOQIIVPW0XB6pg==")]
    [InlineData("exactly 16 bytes", "DXHXxr5fTKP83pCzqLgLG/BuNZSF++RBLy7Tnzo7fv4=")]
    [InlineData("등불 灯火 é", "cysVmXq4dxJLWg8g6I3rQw2BTEuSwC6RPRzXbv2wiuc=")]
    public void AgreesWithAnIndependentImplementation(string plain, string enciphered)
    {
        Assert.Equal(enciphered, Cipher.Encrypt(plain));
        Assert.Equal(plain, Cipher.Decrypt(enciphered));
    }

    [Fact]
    public void DropsALeadingByteOrderMark() => Assert.Equal("{}", Cipher.Decrypt("05RCdLFWBEyw9rRdi0cMjQ=="));

    [Fact]
    public void ARequestFrameIsExactlyTheEnvelope() => Assert.Equal(
        $$"""{"pt":"ba_status_req","ver":2,"datas":"{{BareRequest}}"}""",
        Protocol.PackRequest("ba_status_req", new ba_status_req { accidx = 7, skey = "k" }, Cipher));

    [Theory]
    [InlineData(2, LoginAnswer, true)]
    [InlineData(1, "eyJhY2NpZHgiOjd9", true)]
    [InlineData(3, "eyJhY2NpZHgiOjd9", true)]
    [InlineData(1, LoginAnswer, false)]
    [InlineData(2, "eyJhY2NpZHgiOjd9", false)]
    [InlineData(2, "not Base64!", false)]
    [InlineData(2, "", false)]
    [InlineData(2, null, false)]
    [InlineData(1, "bnVsbA==", false)]
    [InlineData(1, "eyJhY2NpZHgiOiJ4In0=", false)]
    public void OnlyVersionTwoIsEncipheredAndBadPayloadsGiveNoRecord(int version, string? payload, bool readable)
    {
        var record = (login_res?)Protocol.TryUnpack(version, payload, typeof(login_res), Cipher);
        Assert.Equal(readable ? 7 : null, record?.accidx);
    }

    [Fact]
    public void AnotherKeyCannotRead() =>
        Assert.ThrowsAny<CryptographicException>(() => new Cryption(new byte[Cryption.KeyLength], Cipher.iv).Decrypt(LoginAnswer));

    [Fact]
    public void KeysAndTextsConvertBothWays()
    {
        var random = new Cryption();
        Assert.Equal("x", new Cryption(random.KeyBase64, random.IVBase64).Decrypt(random.Encrypt("x")));
        Assert.Equal("{  0x0A, 0xFF };", new Cryption([0x0A, 0xFF], []).KeySource);
        Assert.Equal("4100e900", Cryption.ConvertStringToHex("Aé"));
        Assert.Equal("Aé", Cryption.ConvertHexToString("4100e900"));
        Assert.EndsWith("digits: 410", Assert.Throws<ArgumentException>(() => Cryption.ConvertHexToString("410")).Message);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("[1]", true)]
    [InlineData("abc{", false)]
    public void OnlyABraceMarksPlainText(string text, bool base64) => Assert.Equal(base64, base64convert.IsBase64String(text));
}
