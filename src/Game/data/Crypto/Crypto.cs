using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

/// <summary>
/// The text cipher of the local files: AES-256-CBC under a PBKDF2 key. A cipher text is the Base64 of the vector's
/// length (int32, little-endian), the vector and the encrypted UTF-8 bytes.
/// </summary>
public static class Crypto
{
    /// <summary>The key derivation's salt, until the file manager replaces it with this installation's.</summary>
    public static byte[] _salt = Encoding.ASCII.GetBytes(AppConfig.Get("PROFILE_DEFAULT_SALT", "w3519871pqT2h9"));

    private const int KeyBytes = 32;
    private const int KeyIterations = 1000;

    public static string EncryptStringAES(string plainText, string sharedSecret)
    {
        ArgumentException.ThrowIfNullOrEmpty(plainText);
        using Aes cipher = CreateCipher(sharedSecret);
        byte[] vector = cipher.IV;
        Span<byte> length = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(length, vector.Length);
        byte[] record = [.. length, .. vector, .. cipher.EncryptCbc(Encoding.UTF8.GetBytes(plainText), vector)];
        return Convert.ToBase64String(record);
    }

    public static string DecryptStringAES(string cipherText, string sharedSecret)
    {
        ArgumentException.ThrowIfNullOrEmpty(cipherText);
        using Aes cipher = CreateCipher(sharedSecret);
        byte[] record = Convert.FromBase64String(cipherText);
        var stream = new MemoryStream(record);
        byte[] vector = ReadByteArray(stream);
        byte[] plain = cipher.DecryptCbc(record.AsSpan((int)stream.Position), vector);
        using var reader = new StreamReader(new MemoryStream(plain), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Reads a length (int32, little-endian) and that many bytes from a stream whose length is known.
    /// </summary>
    public static byte[] ReadByteArray(Stream stream)
    {
        Span<byte> prefix = stackalloc byte[sizeof(int)];
        bool hasPrefix = stream.ReadAtLeast(prefix, prefix.Length, throwOnEndOfStream: false) == prefix.Length;
        int length = BinaryPrimitives.ReadInt32LittleEndian(prefix);
        if (!hasPrefix || length < 0)
            throw new InvalidDataException("Stream did not contain properly formatted byte array");

        // Checked before allocating: a damaged length can ask for gigabytes.
        if (length > stream.Length - stream.Position)
            throw new InvalidDataException("Did not read byte array properly");

        byte[] bytes = new byte[length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    private static Aes CreateCipher(string sharedSecret)
    {
        ArgumentException.ThrowIfNullOrEmpty(sharedSecret);
        byte[] key = Rfc2898DeriveBytes.Pbkdf2(sharedSecret, _salt, KeyIterations, HashAlgorithmName.SHA1, KeyBytes);
        var cipher = Aes.Create();
        cipher.Key = key;
        CryptographicOperations.ZeroMemory(key);
        return cipher;
    }
}
