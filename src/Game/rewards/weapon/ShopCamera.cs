/// <summary>The lobby's camera for panels that stand among 3D weapons.</summary>
public static class ShopCamera
{
    public const string Name = "CameraShop";

    /// <summary>Gives the panel's canvas that camera, when the scene has one.</summary>
    public static void Use(SceneObject panel)
    {
        if (panel.GetInTree<Canvas>(includeInactive: true) is { } canvas
            && Scenes.Find(Name)?.Get<Camera>() is { } camera)
            canvas.Camera = camera;
    }
}
