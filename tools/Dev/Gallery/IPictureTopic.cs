namespace Harrowmere.Dev;

/// <summary>Some pictures that belong together. The gallery finds every class that implements it.</summary>
public interface IPictureTopic
{
    /// <summary>It is read before there is a world, so it only describes.</summary>
    IEnumerable<Picture> Pictures { get; }
}
