using System.Globalization;

/// <summary>One texture of an effect: its name, size and memory at run time.</summary>
public sealed record TexInfo(string name, int width, int height, long bytes);

/// <summary>What one effect template costs to load, to copy and to play ten times over five seconds.</summary>
public sealed class EffectReport
{
    public bool analyzeDone;
    public string effectName = "";

    /// <summary>The lowest frame rate seen while playing.</summary>
    public int fpsNum = 60;

    public float loadTime; // milliseconds
    public float createTime; // milliseconds an instance
    public float minRenderTime; // seconds x 100
    public float maxRenderTime; // seconds x 100
    public float topFramesAvgRenderTime; // milliseconds / 10, over the longest frames
    public float maxRenderOccurTime; // seconds into playing
    public int activeRenderCount;
    public int totalPsCount;
    public int materialCount;
    public int maxParticleCount;
    public string texMemBytes = "0kb";
    public int texMemCount;
    public List<SceneObject> mFxList = [];

    /// <summary>Each texture once by name: of two materials that share a name, the first counts.</summary>
    public static Dictionary<string, TexInfo> GetTextureMemAndCount(IEnumerable<Texture?> textures)
    {
        Dictionary<string, TexInfo> found = [];
        foreach (Texture texture in textures.OfType<Texture>())
            found.TryAdd(texture.Name, new TexInfo(texture.Name, texture.Width, texture.Height, texture.Bytes));
        return found;
    }

    public void Clear()
    {
        foreach (SceneObject instance in mFxList.Where(instance => instance.Exists()))
            instance.Destroy();
        mFxList.Clear();
        analyzeDone = true;
    }

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"effectName:{effectName} fpsNum:{fpsNum} loadTime:{loadTime} createTime:{createTime} "
        + $"minRenderTime:{minRenderTime} maxRenderTime:{maxRenderTime} "
        + $"topFramesAvgRenderTime:{topFramesAvgRenderTime} maxRenderOccurTime:{maxRenderOccurTime} "
        + $"activeRenderCount:{activeRenderCount} totalPsCount:{totalPsCount} materialCount:{materialCount} "
        + $"maxParticleCount:{maxParticleCount} texMemBytes:{texMemBytes} texMemCount:{texMemCount}\n");
}
