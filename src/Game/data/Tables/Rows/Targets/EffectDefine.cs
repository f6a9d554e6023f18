namespace nimbrel;

/// <summary>An effect template and its placement on its owner.</summary>
public sealed class EffectDefine
{
    public int ID;
    public string assetPath = "";
    [VectorText] public string localPosition = "";
    [VectorText] public string localRotation = "";
}
