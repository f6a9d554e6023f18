namespace Harrowmere.Desktop;

/// <summary>
/// Redraws a finished picture through a camera's <see cref="ImageEffect" />: the picture and the depths are copied
/// aside, and one triangle over the whole picture draws it again through the effect's shader.
/// </summary>
internal sealed class PictureEffects(Gpu gpu)
{
    private const int PictureUnit = 0;
    private const int DepthUnit = 2;

    private (int Width, int Height) size;
    private uint frameBuffer, picture, depths, layout;

    /// <summary>The effect on the camera's object that can be drawn, if there is one.</summary>
    public static ImageEffect? Of(Camera camera) =>
        camera.Owner.Get<ImageEffect>() is { IsLive: true, Material.ShaderName: { } name } effect
        && ShaderProgram.Exists(name)
            ? effect
            : null;

    /// <summary>Draws the target's picture again through the effect; the camera's depths lie in a slice of the range.</summary>
    public void Apply(RenderTarget target, Camera camera, ImageEffect effect, DepthSlice slice)
    {
        Prepare(target.Width, target.Height);
        GL gl = gpu.Gl;
        gl.BindFramebuffer(GLEnum.Framebuffer, frameBuffer);
        if (!camera.KeepsDepth)
            gpu.ClearDepth();
        target.CopyPictureAndDepthTo(frameBuffer, camera.KeepsDepth);

        target.DrawToPicture();
        ShaderProgram program = gpu.Use(effect.Material!.ShaderName!);
        program.Set("picture", PictureUnit);
        program.Set("depths", DepthUnit);
        program.Set("depthRange", new Vector4(camera.Near, camera.Far, (float)slice.Near, (float)slice.Far));
        foreach ((string name, Vector4 value) in effect.Material.Vectors)
            program.Set(name, value);

        gl.ActiveTexture(TextureUnit.Texture0 + DepthUnit);
        gl.BindTexture(GLEnum.Texture2D, depths);
        gl.ActiveTexture(TextureUnit.Texture0 + PictureUnit);
        gl.BindTexture(GLEnum.Texture2D, picture);
        gpu.SetBlend(Blend.Opaque);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(layout);
        gpu.DrawTriangles(0, 3);
    }

    private unsafe void Prepare(int width, int height)
    {
        GL gl = gpu.Gl;
        if (layout == 0)
        {
            // The shader knows the triangle's corners by their indices alone.
            layout = gl.GenVertexArray();
            gl.BindVertexArray(layout);
            gpu.Fill(GLEnum.ElementArrayBuffer, gl.GenBuffer(), [0, 1, 2], GLEnum.StaticDraw);
        }

        if (size == (width, height))
            return;
        if (frameBuffer != 0)
        {
            gl.DeleteFramebuffer(frameBuffer);
            gl.DeleteTextures([picture, depths]);
        }

        size = (width, height);
        picture = gpu.CreateTexture(GLEnum.Texture2D);
        gl.TexImage2D(
            GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte,
            null);
        depths = gpu.CreateTexture(GLEnum.Texture2D);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Nearest);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Nearest);
        gl.TexImage2D(
            GLEnum.Texture2D, 0, InternalFormat.DepthComponent24, (uint)width, (uint)height, 0, GLEnum.DepthComponent,
            GLEnum.UnsignedInt, null);
        frameBuffer = gpu.CreateFrameBuffer();
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, picture, 0);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, depths, 0);
    }
}
