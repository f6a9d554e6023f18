/// <summary>A random source apart from the game's seeded one, for what must differ between installations.</summary>
public sealed class PseudoRandom
{
    public const int THOUSAND = 1000;

    private static PseudoRandom? _pseudoRandom;

    private readonly Random _random = new(Environment.TickCount);

    private PseudoRandom()
    {
    }

    public static PseudoRandom getInstance() => _pseudoRandom ??= new PseudoRandom();

    /// <summary>True when a draw from 0 to 999 is at most the limit.</summary>
    public bool happen(int limitation) => next(THOUSAND) <= limitation;

    /// <summary>True with about the given chance, from 0 to 1.</summary>
    public bool happen(float withInOne) => withInOne > 0 && (withInOne >= 1 || happen((int)(withInOne * THOUSAND)));

    public int next(int limitation) => _random.Next(limitation);

    public int next(int min, int max) => _random.Next(min, max);

    public byte[] generateRandom(int bytecount)
    {
        byte[] bytes = new byte[bytecount];
        _random.NextBytes(bytes);
        return bytes;
    }
}
