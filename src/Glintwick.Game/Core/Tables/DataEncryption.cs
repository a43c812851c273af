using System.Security.Cryptography;
using System.Text;

namespace Glintwick.Game;

/// <summary>The cipher of the table files: AES in ECB mode with PKCS#7 padding, as base64. Failures are logged.</summary>
public static class DataEncryption
{
    static DataEncryption() => Engine.OnReset(() => key = "");

    /// <summary>16, 24 or 32 bytes of UTF-8. The cipher refuses the empty key, so by default no table is cached.</summary>
    public static string key { get; set; } = "";

    /// <summary>Empty on failure.</summary>
    public static string EncryptString(string text) => Convert.ToBase64String(EncryptBytes(Encoding.UTF8.GetBytes(text)));

    /// <summary>Null on failure.</summary>
    public static string? DecryptString(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return "";
        if (text.Length % 4 != 0)
            return null;

        byte[]? bytes = Run(nameof(DecryptString), aes => aes.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7));
        return bytes is null ? null : Encoding.UTF8.GetString(bytes);
    }

    /// <summary>Empty on failure.</summary>
    public static byte[] EncryptBytes(byte[] bytes) =>
        Run(nameof(EncryptBytes), aes => aes.EncryptEcb(bytes, PaddingMode.PKCS7)) ?? [];

    /// <summary>Null on failure.</summary>
    public static byte[]? DecryptBytes(byte[] bytes) =>
        Run(nameof(DecryptBytes), aes => aes.DecryptEcb(bytes, PaddingMode.PKCS7));

    private static byte[]? Run(string operation, Func<Aes, byte[]> work)
    {
        try
        {
            using var aes = Aes.Create();
            aes.Key = Encoding.UTF8.GetBytes(key);
            return work(aes);
        }
        catch (Exception failure) when (failure is CryptographicException or FormatException)
        {
            Log.Warning($"Glintwick DataEncryption.{operation} ex: {failure.Message}");
            return null;
        }
    }
}
