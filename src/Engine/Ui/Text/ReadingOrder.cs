namespace Harrowmere.Engine;

/// <summary>
/// Orders text that mixes the two directions, without explicit embeddings. Each character gets a level: even ones run
/// to the right, odd ones to the left, and a higher level lies inside a lower one.
/// </summary>
internal static class ReadingOrder
{
    private enum Kind : byte
    {
        Neutral,
        Rightward,
        Leftward,

        /// <summary>It reads rightward itself, but stands in leftward text.</summary>
        Number,
    }

    public static void FindLevels(ReadOnlySpan<char> text, Span<byte> levels)
    {
        Span<Kind> kinds = text.Length <= 1024 ? stackalloc Kind[text.Length] : new Kind[text.Length];
        Kind paragraph = Kind.Neutral;
        for (int index = 0; index < text.Length && paragraph == Kind.Neutral; index++)
            paragraph = DirectionOf(text[index]);
        paragraph = paragraph == Kind.Neutral ? Kind.Rightward : paragraph;

        Classify(text, kinds, paragraph);
        SettleNeutrals(text, kinds, paragraph);
        for (int index = 0; index < text.Length; index++)
        {
            bool isOutermost = kinds[index] == Kind.Rightward && paragraph == Kind.Rightward;
            levels[index] = (byte)(kinds[index] == Kind.Leftward ? 1 : isOutermost ? 0 : 2);
        }
    }

    /// <summary>Turns one line from the order of reading into the order from left to right.</summary>
    public static void Arrange(Span<Glyph> line)
    {
        for (int level = 2; level >= 1; level--)
        {
            for (int start = 0, end = 0; start < line.Length; start = ++end)
            {
                while (end < line.Length && line[end].Level >= level)
                    end++;
                line[start..end].Reverse();
            }
        }
    }

    private static Kind DirectionOf(char letter) =>
        !char.IsLetter(letter) ? Kind.Neutral : Scripts.IsRightToLeft(letter) ? Kind.Leftward : Kind.Rightward;

    private static Kind Flow(Kind kind) => kind == Kind.Number ? Kind.Leftward : kind;

    private static bool IsInNumber(ReadOnlySpan<char> text, int index)
    {
        bool afterDigit = index > 0 && char.IsDigit(text[index - 1]);
        bool beforeDigit = index + 1 < text.Length && char.IsDigit(text[index + 1]);
        return text[index] switch
        {
            '.' or ',' or ':' or '/' => afterDigit && beforeDigit,
            '+' or '-' or '$' or '#' => beforeDigit,
            '%' => afterDigit,
            var letter => char.IsDigit(letter),
        };
    }

    private static void Classify(ReadOnlySpan<char> text, Span<Kind> kinds, Kind lastStrong)
    {
        for (int index = 0; index < text.Length; index++)
        {
            if (index > 0 && Scripts.IsAttached(text[index]))
                kinds[index] = kinds[index - 1];
            else if (IsInNumber(text, index))
                kinds[index] = lastStrong == Kind.Leftward ? Kind.Number : Kind.Rightward;
            else if ((kinds[index] = DirectionOf(text[index])) != Kind.Neutral)
                lastStrong = kinds[index];
        }
    }

    /// <summary>
    /// Spaces and signs follow their neighbours if those agree. A closing bracket follows its opening one.
    /// </summary>
    private static void SettleNeutrals(ReadOnlySpan<char> text, Span<Kind> kinds, Kind paragraph)
    {
        for (int index = 0; index < text.Length; index++)
        {
            if (kinds[index] != Kind.Neutral)
                continue;

            int next = index + 1;
            while (next < text.Length && kinds[next] == Kind.Neutral)
                next++;
            Kind before = index > 0 ? Flow(kinds[index - 1]) : paragraph;
            Kind after = next < text.Length ? Flow(kinds[next]) : paragraph;
            int opening = text[index] == ')' ? text[..index].LastIndexOf('(') : -1;
            kinds[index] = opening >= 0 ? kinds[opening] : before == after ? before : paragraph;
        }
    }
}
