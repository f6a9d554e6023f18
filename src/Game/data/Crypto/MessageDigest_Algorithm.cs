using System.Security.Cryptography;
using System.Text;

/// <summary>MD5 digests as 32 hexadecimal digits.</summary>
public static class MessageDigest_Algorithm
{
    /// <summary>The digest of the text's UTF-8 bytes, in lower case.</summary>
    public static string getMd5Hash(string input) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));

    public static bool verifyMd5Hash(string input, string hash) =>
        string.Equals(getMd5Hash(input), hash, StringComparison.OrdinalIgnoreCase);

    /// <summary>The digest of a file, in upper case; the empty text when it cannot be read.</summary>
    public static string getFileMd5Hash(string pathName)
    {
        try
        {
            using var file = new FileStream(pathName, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return Convert.ToHexString(MD5.HashData(file));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return "";
        }
    }
}
