namespace QV.Test;

/// <summary>The object of the destroyed-object check, which can put itself back at the origin.</summary>
public sealed class PluginDestoryObject : Component
{
    /// <summary>Its own object, remembered when it is first shown.</summary>
    public SceneObject? trans;

    public void restoreTrans() => trans?.Position = Vector3.Zero;

    protected override void OnStart() => trans = Owner;
}
