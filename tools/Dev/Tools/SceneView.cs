using Harrowmere.Content;
using static Harrowmere.Content.Ui;

namespace Harrowmere.Dev;

/// <summary>
/// An editor's view of the scene, in a corner of the window: it looks at the screen's board, the rectangle at a pixel a
/// unit from the world's origin on which the scripts' gizmos put screen positions, drawn with its outline; the stage
/// lies small at its lower left corner. It draws the gizmo layer, which the game's camera then leaves out.
/// </summary>
public static class SceneView
{
    private const float Width = 200;
    private const float Height = 250;
    private const float FieldOfView = 50;
    private const int Supersample = 2;
    private const int Order = 945;

    /// <summary>The share of the board's height that the view shows, with room round it.</summary>
    private const float Framing = 1.15f;

    public static Camera Build()
    {
        Camera.Main?.Layers = LayerMask.All & ~LayerMask.Of(Layers.Gizmos);
        Vector2 board = Screen.Size;
        float distance = board.Y / 2 * Framing / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        var texture = new CameraTexture((int)Width * Supersample, (int)Height * Supersample);
        Camera eye = new SceneObject("SceneView") { Position = new Vector3(board / 2, -distance) }.Add(new Camera
        {
            FieldOfView = FieldOfView,
            Far = distance * 2,
            Backdrop = Backdrop.Colour,
            BackdropColour = Colour.Hex(0x474B52),
            Target = texture,
        });
        new SceneObject("ScreenBoard") { Layer = Layers.Gizmos }.Add(new LineView
        {
            Points = [Vector3.Zero, new(board.X, 0, 0), new(board, 0), new(0, board.Y, 0), Vector3.Zero],
            Colour = Colour.Hex(0xD8D8D8),
        });
        Page(Column(
                Caption("Scene"),
                Picture(Sprite.FromTexture(texture, new Vector2(Width, Height))).Named("SceneView").Sized(Width, Height))
            .Gap(4).At(Alignment.BottomRight, -20, 20)).OnCanvas(Order);
        return eye;
    }
}
