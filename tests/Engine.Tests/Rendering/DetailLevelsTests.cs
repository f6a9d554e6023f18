namespace Harrowmere.Engine.Tests;

public class DetailLevelsTests : WorldTest
{
    /// <summary>
    /// The mesh follows the main camera's distance, seen through its lens, against the distances that the thing sets
    /// for itself, such as a bird's, nearer than a beast's; the shadow is cast by the next plainer mesh, or beyond the
    /// near one by a plainer mesh of its own where there is one.
    /// </summary>
    [Theory]
    [InlineData(20, 50, true, false, "near", "far")]
    [InlineData(30, 50, true, false, "far", "least")]
    [InlineData(60, 50, true, false, "least", null)]
    [InlineData(60, 20, true, false, "near", "far")] // a scope's narrow lens brings it close
    [InlineData(20, 50, true, true, "near", "far")]
    [InlineData(30, 50, true, true, "far", "outline")]
    [InlineData(60, 50, true, true, "least", "outline")]
    [InlineData(20, 50, false, true, "near", "far")]
    [InlineData(30, 50, false, true, "far", "outline")]
    [InlineData(30, 50, false, false, "far", null)]
    public void ThePlainerMeshesShowAsTheThingLooksSmaller(
        float distance, float lens, bool hasLeast, bool hasFarShadow, string shown, string? shadow)
    {
        var eye = new SceneObject { Tag = Camera.MainTag }.Add(new Camera { FieldOfView = lens });
        var thing = new SceneObject { Position = new Vector3(0, 0, distance) };
        (Mesh near, Mesh far) = (Named("near"), Named("far"));
        MeshView view = thing.Add(new MeshView { Mesh = near });
        thing.Add(new DetailLevels
        {
            Near = near,
            Far = far,
            Least = hasLeast ? Named("least") : null,
            FarShadow = hasFarShadow ? Named("outline") : null,
            FarFrom = 26,
            LeastFrom = 52,
        });
        RunFrames();

        Assert.Equal(shown, view.Mesh!.Name);
        Assert.Equal(shadow, view.ShadowMesh?.Name);
        Assert.True(eye.IsLive);
    }

    private static Mesh Named(string name) => new(
        [new Vertex(Vector3.Zero, Vector3.Up, Vector3.One), new Vertex(Vector3.UnitY, Vector3.Up, Vector3.One),
            new Vertex(Vector3.UnitX, Vector3.Up, Vector3.One)],
        [0, 1, 2])
    { Name = name };
}
