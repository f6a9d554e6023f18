/// <summary>
/// A developer's component for the digests of asset bundles. The game ships none, so it has no effect.
/// </summary>
public sealed class Md5Test : Component
{
    public void generateAbMd5(string ProjectPath)
    {
    }
}
