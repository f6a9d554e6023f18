namespace Harrowmere.Engine;

/// <summary>A texture kept in memory as RGBA bytes, bottom row first.</summary>
public sealed class PixelTexture(int width, int height) : Texture(width, height)
{
    private (int From, int To) changedRows = (0, height);

    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>
    /// For a picture that is often seen much smaller than it is. Not for an atlas, whose parts would bleed.
    /// </summary>
    public bool HasMipmaps { get; init; }

    public void MarkChanged(int firstRow, int rowCount) =>
        changedRows = (Math.Min(changedRows.From, firstRow), Math.Max(changedRows.To, firstRow + rowCount));

    /// <summary>The rows written since the last call, which the renderer has to upload again.</summary>
    public (int FirstRow, int RowCount) TakeChanges()
    {
        (int from, int to) = changedRows;
        changedRows = (Height, 0);
        return (from, Math.Max(0, to - from));
    }
}
