/// <summary>An ornament whose label shows the first value that it is given.</summary>
public sealed class CaptionedMiniPrefab : AutoLoadMiniPrefab
{
    public override void VoluationData(object[] paramList) =>
        p_prefab?.GetInTree<Label>(includeInactive: true)?.Text = $"{paramList[0]}";
}
