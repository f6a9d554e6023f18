/*
 * Builds on WorldTest to give each test a canvas, and turns short calls into scene objects,
 * pointer input and draw lists. Box makes a sized rectangle, on the canvas unless a parent is
 * given, and Put adds a component to such a box. Tap and Drag run the frames their input needs, so
 * a test can check results right after them.
 */
namespace Harrowmere.Engine.Tests;

/// <summary>Gives a test an overlay canvas, and ways to fill it, touch it and see what it draws.</summary>
public abstract class UiTest : WorldTest
{
    protected static readonly Vector2 Middle = Screen.Size / 2;

    private readonly DrawList list = new();

    /// <summary>
    /// The constructor's body runs after WorldTest has made World; an initializer on the property
    /// would run before it.
    /// </summary>
    protected UiTest() => Canvas = new SceneObject("Canvas").Add<Canvas>();

    protected Canvas Canvas { get; }

    /// <summary>
    /// Only the upper half is filled. The attributes go into the svg element as they are, so they
    /// must be valid XML and not repeat one already there.
    /// </summary>
    protected static Sprite Red(string attributes = "") => Sprite.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" stroke-width="3" width="40" height="20" {attributes}>
          <rect width="40" height="10" fill="#f00"/>
        </svg>
        """);

    protected static void AssertNear(Vector2 expected, Vector2 actual, float within = 0.01f) =>
        AssertNear(new Vector3(expected, 0), new Vector3(actual, 0), within);

    protected static void AssertNear(Rect expected, Rect actual)
    {
        AssertNear(expected.Min, actual.Min);
        AssertNear(expected.Max, actual.Max);
    }

    protected UiRect Box(float width = 100, float height = 100, Component? parent = null) =>
        new SceneObject("Box", (parent ?? Canvas).Owner).Add(new UiRect { Size = new Vector2(width, height) });

    protected T Put<T>(T element, float width = 100, float height = 100, Component? parent = null)
        where T : Component => Box(width, height, parent).Owner.Add(element);

    /// <summary>
    /// The one list is cleared and filled again by each call, so copy what you need before drawing
    /// once more.
    /// </summary>
    protected DrawList Draw()
    {
        list.Clear();
        Canvas.Draw(list, null);
        return list;
    }

    /// <summary>The rectangle around all that is drawn, from the canvas's centre.</summary>
    protected Rect DrawnBounds()
    {
        Bounds bounds = Bounds.Around(Draw().Vertices.ToArray().Select(vertex => vertex.Position));
        return Rect.Between(bounds.Min.XY, bounds.Max.XY);
    }

    /// <summary>
    /// No frames means no movement, but a frame still passes between press and release.
    /// </summary>
    protected void Tap(Vector2 point) => Drag(point, point, frames: 0);

    protected void Drag(Vector2 from, Vector2 to, int frames = 10, bool release = true)
    {
        World.Input.Press(from);
        RunFrames();
        // Counting from 1 to frames makes the last move land exactly on the end point.
        for (int frame = 1; frame <= frames; frame++)
        {
            World.Input.Move(Vector2.Lerp(from, to, (float)frame / frames));
            RunFrames();
        }

        if (!release)
            return;
        World.Input.Release(to);
        RunFrames(2);
    }
}
