using System.Security.Cryptography;
using System.Text;

namespace QV.Network;

/// <summary>
/// A request's check value: 16 hexadecimal digits. The first four are a random key, and digits 8 to 11 are the 16-bit
/// sum of the MD5 digest's eight words, each XORed with the key. The rest is random. The server does the same.
/// </summary>
internal static class CheckValue
{
    private const int Length = 16;
    private const int WordDigits = 4;
    private const int SumPlace = 8;

    public static string Sign(string content)
    {
        string digits = RandomNumberGenerator.GetHexString(Length);
        ushort key = Convert.ToUInt16(digits[..WordDigits], 16);
        byte[] digest = MD5.HashData(Encoding.UTF8.GetBytes(content));
        Word sum = (ushort)digest.Chunk(2).Sum(pair => new Word(pair[0], pair[1]) ^ key);
        return $"{digits[..SumPlace]}{sum.High:X2}{sum.Low:X2}{digits[(SumPlace + WordDigits)..]}";
    }

    /// <summary>A 16-bit number and its two bytes.</summary>
    private readonly record struct Word(byte Low, byte High)
    {
        public static implicit operator ushort(Word word) => (ushort)(word.High << 8 | word.Low);

        public static implicit operator Word(ushort number) => new((byte)number, (byte)(number >> 8));
    }
}
