/// <summary>Dresses the crosshair for a shot that has been widened.</summary>
internal static class CrosshairSkin
{
    /// <summary>With no dot, the parts that are not the ring stay as they are.</summary>
    public static void Apply(Sprite ring, Sprite? dot)
    {
        foreach (Image part in StaticObjectManager.goCrossHair?.Get<CrosshairObject>()?.list ?? [])
            part.Sprite = part.Owner.Name.Contains("Ring") ? ring : dot ?? part.Sprite;
    }

    /// <summary>Flies a token on the battle's canvas to where the crosshair shows.</summary>
    public static Tween FlyToCrosshair(this SceneObject token, Canvas canvas, float seconds)
    {
        Vector3 onCanvas = StaticObjectManager.goCrossHair is { } crosshair && canvas.Camera is { } camera
            ? camera.FromScreenCentre(crosshair.Position)
            : Vector3.Zero;
        return token.MoveLocalTo(token.Parent!.PointToLocal(canvas.Owner.PointToWorld(onCanvas)), seconds);
    }
}
