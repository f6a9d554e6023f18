namespace Harrowmere.Engine.Tests;

public class DetailLevelsTests : WorldTest
{
    /// <summary>
    /// The mesh follows the share of the main camera's height that the thing fills: its distance, the lens and its own
    /// size and scale all count, and the shadow is cast by the next plainer mesh.
    /// </summary>
    [Theory]
    [InlineData(20, 50, 1, "near", "far")]
    [InlineData(45, 50, 1, "far", "least")]
    [InlineData(80, 50, 1, "least", null)]
    [InlineData(80, 20, 1, "near", "far")] // a scope's narrow lens brings it close
    [InlineData(20, 50, 0.25f, "least", null)] // a quarter of the size at the same distance
    [InlineData(160, 50, 8, "near", "far")]
    public void ThePlainerMeshesShowAsTheThingLooksSmaller(
        float distance, float lens, float scale, string shown, string? shadow)
    {
        var eye = new SceneObject { Tag = Camera.MainTag }.Add(new Camera { FieldOfView = lens });
        var thing = new SceneObject { Position = new Vector3(0, 0, distance), LocalScale = new Vector3(scale) };
        // A box 4 long: a tenth of the height in view 42.9 away through a lens of 50 degrees.
        (Mesh near, Mesh far, Mesh least) = (Box("near", 4), Box("far", 4), Box("least", 4));
        MeshView view = thing.Add(new MeshView { Mesh = near });
        thing.Add(new DetailLevels { Near = near, Far = far, Least = least, FarBelow = 0.1f, LeastBelow = 0.06f });
        RunFrames();

        Assert.Equal(shown, view.Mesh!.Name);
        Assert.Equal(shadow, view.ShadowMesh?.Name);
        Assert.True(eye.IsLive);
    }

    private static Mesh Box(string name, float length) => new(
        [new Vertex(Vector3.Zero, Vector3.Up, Vector3.One), new Vertex(new Vector3(0, 1, length), Vector3.Up, Vector3.One),
            new Vertex(Vector3.UnitX, Vector3.Up, Vector3.One)],
        [0, 1, 2])
    { Name = name };
}
