namespace Harrowmere.Engine.Tests;

public class StaticBatchingTests : WorldTest
{
    /// <summary>
    /// Under each child of the root the plain meshes of one material become one static mesh in the child's space, their
    /// corners where they were and their tints baked in; a textured or skinned mesh, and one of another material, stay
    /// apart, and the child still hides its merged mesh.
    /// </summary>
    [Fact]
    public void EachChildsMeshesOfOneMaterialMergeInPlaceAndTheChildStillHidesThem()
    {
        var root = new SceneObject("Root");
        var group = new SceneObject("Group", root) { Position = new Vector3(10, 0, 0), Angles = new Vector3(0, 90, 0) };
        MeshView Piece(Vector3 at, Colour tint, Material material, SceneObject parent) =>
            new SceneObject("Piece", parent) { Position = at }.Add(new MeshView { Mesh = Triangle(), Tint = tint, Material = material });
        Piece(new Vector3(10, 0, 5), Colour.White, Material.Lit, group);
        Piece(new Vector3(12, 1, 5), new Colour(0.5f, 0.5f, 0.5f), Material.Lit, group);
        MeshView unlit = Piece(new Vector3(10, 2, 5), Colour.White, new Material(Shading.Unlit), group);
        MeshView textured = Piece(Vector3.Zero, Colour.White, Material.Lit, group);
        textured.Mesh = new Mesh(Triangle().Vertices, [0, 1, 2]) { Uvs = [Vector2.Zero, Vector2.One, Vector2.UnitX] };
        var other = new SceneObject("Other", root);
        Piece(new Vector3(-5, 0, 0), Colour.White, Material.Lit, other);

        Assert.Equal(2, StaticBatching.Combine(root));

        MeshView merged = group.Get<MeshView>()!;
        Assert.True(merged.IsStatic);
        Assert.Equal(6, merged.Mesh!.Vertices.Length);
        Vector3[] corners = [.. merged.Mesh.Vertices.Select(vertex => group.PointToWorld(vertex.Position))];
        AssertNear(new Vector3(10, 0, 5), corners[0]);
        // The group is turned a quarter to the right, so a piece's own x runs back along the world's z.
        AssertNear(new Vector3(12, 1, 4), corners[5]);
        Assert.Equal(new Colour(0.5f, 0.5f, 0.5f).Linear.Length(), merged.Mesh.Vertices[3].Albedo.Length(), 0.01f);
        Assert.Equal(3, group.GetAllInTree<MeshView>().Count);
        Assert.True(unlit.IsLive && textured.IsLive);
        Assert.True(other.GetInTree<MeshView>()!.IsStatic);

        group.Active = false;
        Assert.False(merged.IsLive);
    }

    /// <summary>A material keeps a texture under each name; its main one is the texture that it draws.</summary>
    [Fact]
    public void AMaterialKeepsItsTexturesByNameAndTheMainOneIsDrawn()
    {
        Texture main = new PixelTexture(2, 2), red = new PixelTexture(2, 2);
        Material material = Material.Lit.WithTexture(Material.MainTexture, main).WithTexture("_RTex", red);
        Assert.Same(main, material.Texture);
        Assert.Equal((main, red, null), (material.GetTexture(Material.MainTexture), material.GetTexture("_RTex"), material.GetTexture("_GTex")));
        Material taken = material.WithTexture("_RTex", null).WithTexture(Material.MainTexture, null);
        Assert.Equal((null, null, red), (taken.Texture, taken.GetTexture("_RTex"), material.GetTexture("_RTex")));
    }

    /// <summary>A triangle whose corners are at the object and one unit along x and y.</summary>
    private static Mesh Triangle() => new(
        [new Vertex(Vector3.Zero, Vector3.Up, Vector3.One), new Vertex(Vector3.UnitY, Vector3.Up, Vector3.One),
            new Vertex(Vector3.UnitX, Vector3.Up, Vector3.One)],
        [0, 1, 2]);
}
