/*
 * Renders each weapon's model to a small sprite in software, without a camera. Register adds one
 * entry for each id, and Draw poses the model, has Rasterise work out the light at each pixel, and
 * turns that into colours with an inked outline. A null in the light array means that no surface
 * covers the pixel, and both the outline and the depth test rely on it.
 */
namespace Harrowmere.Content;

/// <summary>
/// The side views that stand for weapons in lists. They are drawn from the models, so the two always agree.
/// </summary>
internal static class WeaponDiagrams
{
    private const int Width = 640;
    private const int Height = 224;
    private const int Outline = 5;

    /// <summary>
    /// Each id needs a model whose path matches its weapon's, or ModelOf throws when the picture is
    /// drawn.
    /// </summary>
    private static readonly int[] Pictured = [50, 51, .. WeaponShowcase.Shown];

    /// <summary>From the right and a little above, with the muzzle raised.</summary>
    private static readonly Quaternion Pose =
        Quaternion.FromAngles(0, 0, 4) * Quaternion.FromAngles(-16, 0, 0) * Quaternion.FromAngles(0, 90, 0);

    /// <summary>
    /// Points left, up and towards the viewer, as a smaller z is nearer here.
    /// </summary>
    private static readonly Vector3 ToLight = new Vector3(-0.3f, 0.7f, -0.65f).Unit;

    [ResourceFamily]
    private static void Register(Catalog catalog)
    {
        foreach (int id in Pictured)
            catalog.Add(WeaponPictures.DiagramFolder + id, () => Ui.Picture(Draw(id)));
    }

    private static Sprite Draw(int id)
    {
        WeaponModel model = WeaponShowcase.ModelOf(id);
        var mesh = new MeshBuilder();
        using (mesh.At(Matrix4x4.CreateFromQuaternion(Pose)))
        {
            model.Body(mesh);
            model.Mechanism(mesh);
        }

        Vector3?[] light = Rasterise(mesh);
        var texture = new PixelTexture(Width, Height);
        for (int pixel = 0; pixel < light.Length; pixel++)
        {
            Colour colour = light[pixel] is { } linear ? Encode(linear)
                : IsNearModel(light, pixel) ? Palette.Ink
                : Colour.Clear;
            BitConverter.TryWriteBytes(texture.Pixels.AsSpan(pixel * 4), colour.Packed);
        }

        return Sprite.FromTexture(texture, new Vector2(Width, Height) / 3);
    }

    /// <summary>
    /// The square root brightens linear light for the screen: 0.25 becomes 0.5. Anything above 1 is
    /// cut to 1 first.
    /// </summary>
    private static Colour Encode(Vector3 linear) =>
        Colour.FromParts(new Vector4(Vector3.SquareRoot(Vector3.Min(linear, Vector3.One)), 1));

    /// <summary>
    /// Looks in eight directions by stepping through the flat array, 5 pixels straight or 3 each
    /// way on a diagonal. Steps past either end of the array read as null. A step past a row's side
    /// lands in the next or previous row, but only in the margin that Rasterise keeps empty.
    /// </summary>
    private static bool IsNearModel(Vector3?[] light, int pixel)
    {
        const int Diagonal = Outline * 7 / 10;
        ReadOnlySpan<int> steps = [Outline, Outline * Width, Diagonal * (Width + 1), Diagonal * (Width - 1)];
        foreach (int step in steps)
        {
            if (light.ElementAtOrDefault(pixel - step) is not null
                || light.ElementAtOrDefault(pixel + step) is not null)
                return true;
        }

        return false;
    }

    /// <summary>The light from the nearest surface at each pixel, with the model fitted inside its outline.</summary>
    private static Vector3?[] Rasterise(MeshBuilder mesh)
    {
        Bounds extent = mesh.Extent();
        // Leaves 2 * Outline, or 10 pixels, free on each side, which gives the outline its room
        // and keeps Fill inside the arrays without clipping.
        float scale = MathF.Min((Width - 4 * Outline) / extent.Size.X, (Height - 4 * Outline) / extent.Size.Y);
        (var light, float[] depth) = (new Vector3?[Width * Height], new float[Width * Height]);
        for (int corner = 0; corner < mesh.Indices.Length; corner += 3)
            Fill(
                mesh.Vertices[mesh.Indices[corner]],
                mesh.Vertices[mesh.Indices[corner + 1]],
                mesh.Vertices[mesh.Indices[corner + 2]]);
        return light;

        Vector2 Place(in Vertex vertex) =>
            (vertex.Position - extent.Centre).XY * scale + new Vector2(Width, Height) / 2;

        void Fill(Vertex first, Vertex second, Vertex third)
        {
            (Vector2 a, Vector2 b, Vector2 c) = (Place(first), Place(second), Place(third));
            (Vector2 least, Vector2 most) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
            // Twice the signed area. Dividing by it makes the weights positive inside the triangle
            // whichever way its corners run, and a triangle seen edge on is skipped because its
            // zero would be the divisor. With corners (0, 0), (4, 0) and (0, 4) it is 16, and the
            // point (1, 1) gets the weights 0.5, 0.25 and 0.25.
            float area = Vector2.Cross(b - a, c - a);
            for (int y = (int)least.Y; y <= most.Y && area != 0; y++)
            {
                for (int x = (int)least.X; x <= most.X; x++)
                {
                    var at = new Vector2(x, y);
                    (float u, float v) = (Vector2.Cross(b - at, c - at) / area, Vector2.Cross(c - at, a - at) / area);
                    (float w, int pixel) = (1 - u - v, y * Width + x);
                    float z = u * first.Position.Z + v * second.Position.Z + w * third.Position.Z;
                    // The depth counts only where light is set, so its array can start at zero.
                    if (u >= 0 && v >= 0 && w >= 0 && (light[pixel] is null || z < depth[pixel]))
                        (depth[pixel], light[pixel]) =
                            (z, Shade(first, (u * first.Normal + v * second.Normal + w * third.Normal).Unit));
                }
            }
        }
    }

    /// <summary>
    /// Colour and gloss come from the triangle's first corner, and only the normal is blended
    /// across it.
    /// </summary>
    private static Vector3 Shade(in Vertex surface, Vector3 normal)
    {
        float facing = MathF.Max(0, Vector3.Dot(normal, ToLight));
        // A surface turned away still gets 0.45 of its colour, and one that faces the light gets
        // 1.55. The twelfth power keeps the highlight tight: a facing of 0.9 leaves 0.28 of it,
        // and 0.5 almost none.
        return surface.Albedo * (0.45f + 1.1f * facing) + new Vector3(surface.Gloss * MathF.Pow(facing, 12) * 0.3f);
    }
}
