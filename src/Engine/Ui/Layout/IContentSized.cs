namespace Harrowmere.Engine;

/// <summary>An element that can size its rectangle to what it holds. An axis is 0 for x and 1 for y.</summary>
internal interface IContentSized
{
    bool Fits(int axis);

    float PreferredLength(int axis);
}
