/*
 * Has a view fill one reused list, uploads its vertices and indices once, then draws each batch as
 * a range of those indices. A caller with a list of its own enters at the second overload. State
 * set before the loop holds for all the batches; shader, texture and blend are chosen for each.
 */
namespace Harrowmere.Desktop;

/// <summary>Draws the triangles of draw lists, which are sent to the GPU anew for every picture.</summary>
internal sealed unsafe class ListPainter
{
    private readonly Gpu gpu;
    private readonly GpuAssets assets;
    private readonly DrawList scratch = new();
    private readonly uint layout;

    public ListPainter(Gpu gpu, GpuAssets assets)
    {
        (this.gpu, this.assets) = (gpu, assets);
        layout = gpu.Gl.GenVertexArray();
    }

    public void Draw(DrawListView view, Camera? camera, in Matrix4x4 worldToClip)
    {
        scratch.Clear();
        Log.Guard((view, scratch, camera), static call => call.view.Draw(call.scratch, call.camera));
        Draw(scratch, view.ListToWorld * worldToClip);
    }

    public void Draw(DrawList list, in Matrix4x4 listToClip)
    {
        if (list.Indices.IsEmpty)
            return;

        gpu.Gl.Disable(EnableCap.CullFace);
        // With no depth written, batches cannot hide one another, so their order in the list
        // decides what ends on top.
        gpu.Gl.DepthMask(false);
        gpu.Gl.BindVertexArray(layout);
        gpu.FillFresh(GLEnum.ArrayBuffer, list.Vertices);
        gpu.Feed(0, 3, sizeof(FlatVertex), 0);
        gpu.Feed(1, 2, sizeof(FlatVertex), sizeof(Vector3));
        // The colour's four bytes start at byte 20, after 12 of position and 8 of texture
        // coordinates.
        gpu.Feed(2, 4, sizeof(FlatVertex), sizeof(Vector3) + sizeof(Vector2), GLEnum.UnsignedByte);
        // The vertex array records this binding, so it must be bound first.
        gpu.FillFresh(GLEnum.ElementArrayBuffer, list.Indices);
        foreach (DrawBatch batch in list.Batches)
            Draw(batch, listToClip);
    }

    private void Draw(DrawBatch batch, in Matrix4x4 listToClip)
    {
        if (batch.Texture is not null)
        {
            // A batch whose texture has no content is skipped, not drawn untextured.
            if (!assets.HasContent(batch.Texture))
                return;
            assets.Bind(batch.Texture);
        }

        ShaderFeatures features = batch.Texture is null ? ShaderFeatures.None : ShaderFeatures.Textured;
        gpu.Use("flat", features).Set("toClip", listToClip);
        gpu.SetBlend(batch.Blend);
        gpu.DrawTriangles(batch.FirstIndex, batch.IndexCount);
    }
}
