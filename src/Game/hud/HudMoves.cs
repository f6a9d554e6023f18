/// <summary>
/// Moves for pieces of the HUD. They work in local space, since the battle's canvas travels with the eye.
/// </summary>
public static class HudMoves
{
    public static Tween FlyTo(this SceneObject piece, SceneObject goal, float seconds) =>
        piece.MoveLocalTo(piece.Parent?.PointToLocal(goal.Position) ?? goal.Position, seconds);

    /// <summary>Swells and settles again.</summary>
    public static Tween Throb(this SceneObject piece) => piece.ScaleTo(1.2f, 0.3f).Repeat(2, backAndForth: true);

    /// <summary>Plays a clip from its start, and gives a tween that ends with it.</summary>
    public static Tween PlayThrough(this ClipPlayer player, string? clip = null) =>
        Tweens.Delay(player.Replay(clip)?.Length ?? 0, null).BoundTo(player);

    /// <summary>Freezes a clip that is playing, or lets it go on.</summary>
    public static void Hold(this ClipPlayer player, string clip, bool isHeld)
    {
        if (!isHeld || player.IsPlaying(clip))
            player[clip]?.Speed = isHeld ? 0 : 1;
    }

    public static void ShowAtNaturalSize(this Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.UseNaturalSize();
    }

    /// <summary>Where a point of the world shows, measured from the centre of the screen.</summary>
    public static Vector3 FromScreenCentre(this Camera camera, Vector3 point) =>
        new((camera.WorldToViewport(point).XY - new Vector2(0.5f)) * Screen.Size, 0);
}
