/// <summary>An ornament whose first text shows the first value of its data.</summary>
public sealed class AutoLoadMiniPrefabText : AutoLoadMiniPrefab
{
    public override void VoluationData(object[] paramList)
    {
        if (p_prefab.Exists() && paramList is [var text, ..])
            p_prefab.GetInTree<Label>()?.Text = $"{text}";
    }
}
