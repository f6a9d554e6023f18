/*
 * Shape passes a text to the calling thread's own Shaper, which strips the tags, picks a face and
 * a direction level for each character, and cuts the text wherever either changes. HarfBuzz shapes
 * each run, and its glyphs join the caller's list with indices into the text without tags. Buffer,
 * markup and arrays are reused between calls, so one instance must not serve two threads at once.
 */
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Harrowmere.Engine;

/// <summary>
/// Turns tagged text into glyphs in the order of reading, one run of the same font and direction at a time.
/// </summary>
internal sealed class Shaper
{
    /// <summary>
    /// Created on first use, because an initialiser would run for one thread only.
    /// </summary>
    [ThreadStatic]
    private static Shaper? ofThread;

    private readonly Buffer buffer = new();
    private readonly Markup markup = new();
    private readonly SystemLanguage reader = SystemLanguages.Current;
    private FontFace[] faces = [];
    private byte[] levels = [];

    /// <summary>Gives how many characters the text has once its tags are taken out.</summary>
    public static int Shape(string text, List<Glyph> glyphs)
    {
        glyphs.Clear();
        return text.Length > 0 ? (ofThread ??= new Shaper()).ShapeRuns(text, glyphs) : 0;
    }

    private int ShapeRuns(string text, List<Glyph> glyphs)
    {
        markup.Read(text);
        ReadOnlySpan<char> letters = markup.Letters;
        // The arrays only grow, so entries past the text's length may be left from an earlier one
        // and must not be read.
        if (faces.Length < letters.Length)
            (faces, levels) = (new FontFace[letters.Length * 2], new byte[letters.Length * 2]);
        ChooseFaces(letters);
        ReadingOrder.FindLevels(letters, levels);

        for (int start = 0, end = 1; start < letters.Length; start = end++)
        {
            // A change of emphasis ends no run, so a colour tag inside a word leaves its joined
            // letters intact.
            while (end < letters.Length && faces[end] == faces[start] && levels[end] == levels[start])
                end++;
            ShapeRun(start, end, glyphs);
        }

        return letters.Length;
    }

    private void ChooseFaces(ReadOnlySpan<char> letters)
    {
        string ideographs = Fonts.IdeographLanguage(letters, reader);
        for (int index = 0; index < letters.Length; index++)
        {
            System.Text.Rune.DecodeFromUtf16(letters[index..], out System.Text.Rune letter, out _);
            // An accent or the second half of a surrogate pair keeps the face before it, or the
            // run would be cut between them.
            faces[index] = letters[index] == '\n' ? Fonts.Primary
                : index > 0 && Scripts.IsAttached(letters[index]) ? faces[index - 1]
                : Fonts.For(letter.Value, ideographs);
        }
    }

    private void ShapeRun(int start, int end, List<Glyph> glyphs)
    {
        ReadOnlySpan<char> letters = markup.Letters;
        (FontFace face, byte level) = (faces[start], levels[start]);
        buffer.ClearContents();
        // Passing the whole text with a range makes the clusters count from its start, not the
        // run's.
        buffer.AddUtf16(letters, start, end - start);
        buffer.Direction = level % 2 == 0 ? Direction.LeftToRight : Direction.RightToLeft;
        // Fills in only what is unset, so the direction must be given first.
        buffer.GuessSegmentProperties();
        face.Shaper.Shape(buffer);
        // HarfBuzz returns leftward runs from left to right. They go back to reading order here,
        // since lines are broken in that order and arranged only afterwards.
        if (level % 2 == 1)
            buffer.Reverse();

        ReadOnlySpan<GlyphInfo> shapes = buffer.GetGlyphInfoSpan();
        ReadOnlySpan<GlyphPosition> places = buffer.GetGlyphPositionSpan();
        for (int index = 0; index < shapes.Length; index++)
        {
            int at = (int)shapes[index].Cluster;
            bool startsCluster = index == 0 || shapes[index - 1].Cluster != at;
            // Font units become ems: 600 of 1000 is 0.6.
            float advance = places[index].XAdvance / face.UnitsPerEm;
            Vector2 offset = new Vector2(places[index].XOffset, places[index].YOffset) / face.UnitsPerEm;
            glyphs.Add(new Glyph(face, (ushort)shapes[index].Codepoint, advance, offset, markup.Emphases[at], level)
            {
                Letter = letters[at],
                Index = at,
                StartsCluster = startsCluster,
                MayStartLine = startsCluster && at > 0 && Scripts.MayBreak(letters[at - 1], letters[at]),
            });
        }
    }
}
