using System.IO.Compression;
using System.Security.Cryptography;

namespace QV.Test;

/// <summary>
/// Opens a packed configuration file: 16 bytes of salt, 16 of initialisation vector, then a zip archive of text
/// tables encrypted with AES-128 in CBC mode, PKCS#7 padded, under a key drawn from the pass text by PBKDF2.
/// </summary>
public static class Encryption
{
    public const int IV_SIZE = 16;
    public const int ENC_BLOCK_SIZE = 128;
    public const int ENC_KEY_SIZE = 128;
    public static readonly string FILE_EXTENTION = ".res";

    /// <summary>The setting that holds the pass text of the packed files. It is never logged.</summary>
    public const string PassSetting = "CONFIG_PASS";

    private const int SaltSize = 16;
    private const int Iterations = 1000;
    private const int ReadBlock = 1024;
    private const string ShippedPass = "lanterns";

    /// <summary>The pass text of the packed files: the setting, or the one that they are shipped with.</summary>
    public static string Pass => AppConfig.Get(PassSetting, ShippedPass);

    /// <summary>The tables of the file by name, or null when it does not decrypt or unpack. A missing file throws.</summary>
    public static Dictionary<string, MemoryStream>? ProcessDecryption(string path, string pass) =>
        ProcessDecryption(File.ReadAllBytes(path), pass);

    public static Dictionary<string, MemoryStream>? ProcessDecryption(byte[] bytes, string pass)
    {
        try
        {
            var buffer = new MemoryStream();
            if (!DecryptData(buffer, new MemoryStream(bytes), pass))
                throw new CryptographicException("Decrypt");
            return UnzipData(buffer);
        }
        catch (Exception error) when (error is CryptographicException or InvalidDataException or ArgumentException
            or EndOfStreamException)
        {
            return null;
        }
    }

    public static bool DecryptData(MemoryStream result, Stream? source, string pass)
    {
        if (source is null)
            return false;
        byte[] salt = new byte[SaltSize], vector = new byte[IV_SIZE];
        source.ReadExactly(salt);
        source.ReadExactly(vector);
        using Aes aes = Create(pass, salt);
        using CryptoStream plain = new(source, aes.CreateDecryptor(aes.Key, vector), CryptoStreamMode.Read);
        byte[] block = new byte[ReadBlock];
        for (int read; (read = plain.Read(block)) > 0;)
            result.Write(block, 0, read);
        result.Position = 0;
        return true;
    }

    /// <summary>Each entry by its file name without folder and extension; a name met twice is a fault.</summary>
    public static Dictionary<string, MemoryStream> UnzipData(Stream stream)
    {
        Dictionary<string, MemoryStream> tables = [];
        using var archive = new ZipArchive(stream, ZipArchiveMode.Read);
        foreach (ZipArchiveEntry entry in archive.Entries.Where(entry => entry.Name != ""))
        {
            var content = new MemoryStream();
            using (Stream opened = entry.Open())
                opened.CopyTo(content);
            content.Position = 0;
            tables.Add(Path.GetFileNameWithoutExtension(entry.Name), content);
        }

        return tables;
    }

    /// <summary>Packs entries in the same layout, for the tools that write such files.</summary>
    public static byte[] Pack(IEnumerable<(string Entry, string Text)> entries, string pass)
    {
        var zipped = new MemoryStream();
        using (var archive = new ZipArchive(zipped, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach ((string name, string text) in entries)
            {
                using var writer = new StreamWriter(archive.CreateEntry(name).Open());
                writer.Write(text);
            }
        }

        byte[] salt = RandomNumberGenerator.GetBytes(SaltSize), vector = RandomNumberGenerator.GetBytes(IV_SIZE);
        using Aes aes = Create(pass, salt);
        return [.. salt, .. vector, .. aes.EncryptCbc(zipped.ToArray(), vector, PaddingMode.PKCS7)];
    }

    private static Aes Create(string pass, byte[] salt)
    {
        Aes aes = Aes.Create();
        (aes.BlockSize, aes.KeySize, aes.Mode, aes.Padding) = (ENC_BLOCK_SIZE, ENC_KEY_SIZE, CipherMode.CBC, PaddingMode.PKCS7);
        aes.Key = Rfc2898DeriveBytes.Pbkdf2(pass, salt, Iterations, HashAlgorithmName.SHA1, ENC_KEY_SIZE / 8);
        return aes;
    }
}
