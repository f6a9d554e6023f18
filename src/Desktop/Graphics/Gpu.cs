namespace Harrowmere.Desktop;

/// <summary>
/// The GL context as the renderer uses it: its shaders, its drawing state and a count of what is drawn.
/// </summary>
internal sealed unsafe class Gpu(GL gl)
{
    /// <summary>
    /// How many scenes in a row may be shown without a program before it is deleted. A driver that draws in software
    /// keeps with each program the code that it has made for every state the program was drawn in, so the programs of
    /// every field and effect drawn so far would stay with it. Two are a battle and the lobby after it: a program that
    /// every battle draws with stays, and one that only the battle before the last drew with, such as a creature's
    /// after a battle on still targets, is gone before the next field is built beside the lobby, and is compiled again
    /// in the next load that draws with it. Kept for four scenes, such programs stood under a whole run's loads, and its
    /// peak was about 5 MB higher; the load that compiles one again takes up to a tenth of a second longer.
    /// </summary>
    private const int ProgramKeptForScenes = 2;

    /// <summary>
    /// How many batches of drawing are handed on in a row to have a software rasteriser let go of the textures and
    /// targets freed (see <see cref="LetGoOfFreedPictures" />): about as many as it makes in a busy moment, one for each
    /// target drawn into and each part of a frame's solids. Each batch that this makes beyond those stays with the
    /// driver, and with twice as many the battles drew a quarter slower from then on.
    /// </summary>
    private const int BatchesToLetGo = 32;

    private readonly Dictionary<(string Name, ShaderFeatures Features), ShaderProgram> programs = [];
    private readonly List<uint> streamed = [];
    private int streamedThisFrame;
    private ShaderProgram? current;
    private int trianglesSinceHandOver;
    private int scenesShown;

    public GL Gl { get; } = gl;
    public int ProgramCount => programs.Count;
    public RenderCounts Counts { get; set; }

    /// <summary>The size in pixels of the area drawn into, from the corner of the frame buffer.</summary>
    public Vector2 ViewportSize { get; private set; }

    /// <summary>Whether the frame buffer reaches beyond the area drawn into, which a clear then leaves alone.</summary>
    private bool isPartOfBuffer;

    /// <summary>The screen's multisampled samples, which the camera textures that fit in them draw in too.</summary>
    public SampleStore Samples => field ??= new SampleStore(this);

    /// <summary>Draws into the whole of a frame buffer of a size.</summary>
    public void SetViewport(int width, int height) => SetViewport(width, height, width, height);

    /// <summary>Draws into an area of a size from the corner of a frame buffer of a size.</summary>
    public void SetViewport(int width, int height, int bufferWidth, int bufferHeight)
    {
        Gl.Viewport(0, 0, (uint)width, (uint)height);
        ViewportSize = new Vector2(width, height);
        isPartOfBuffer = width < bufferWidth || height < bufferHeight;
    }

    /// <summary>
    /// After how many triangles what has been set up is handed on to be drawn, even within one call; zero for never. A
    /// rasteriser that works on the processor sets a frame's triangles up on the calling thread and only starts to draw
    /// them once they are handed on: in parts, it draws the first while the rest is still set up. A merged field mesh
    /// is one call of tens of thousands of triangles, so a part ends wherever the count is reached.
    /// </summary>
    public int HandOverTriangles
    {
        get;
        set
        {
            field = value;
            trianglesSinceHandOver = 0;
        }
    }

    /// <summary>Switches to a variant of a shader, which is compiled on first use.</summary>
    public ShaderProgram Use(string shader, ShaderFeatures features = ShaderFeatures.None)
    {
        if (!programs.TryGetValue((shader, features), out ShaderProgram? program))
            programs[(shader, features)] = program = new ShaderProgram(Gl, shader, features);
        if (program != current)
            Gl.UseProgram(program.Handle);
        program.UsedInScene = scenesShown;
        return current = program;
    }

    /// <summary>Counts a scene that has replaced the one shown, and deletes the programs that the last few have not used.</summary>
    public void BeginScene()
    {
        scenesShown++;
        foreach (((string, ShaderFeatures) key, ShaderProgram program) in programs)
        {
            if (scenesShown - program.UsedInScene <= ProgramKeptForScenes)
                continue;
            programs.Remove(key);
            Gl.DeleteProgram(program.Handle);
            if (program == current)
                current = null;
        }
    }

    /// <summary>
    /// Has a driver that draws in software let go of the textures and targets that have been freed, whose memory it
    /// would otherwise keep for seconds. Such a driver gathers what is drawn into batches, each of which holds on to
    /// every texture bound and every target drawn into while it was gathered, and lets go of them only when it next
    /// gathers into that batch. It takes the first batch that it has done with, and makes a new one when all are still
    /// being drawn, so the batches that a busy moment needed, such as a load's first frames, lie unused and keep what
    /// they held until the next moment as busy. Once the GPU has finished, a run of clears of the screen's samples,
    /// each handed on at once and each slower to draw than to hand on, takes every batch in turn while the ones before
    /// it are still clearing. It is called between frames, when the samples hold nothing that is still wanted; on a
    /// GPU of its own it costs a few clears.
    /// </summary>
    public void LetGoOfFreedPictures()
    {
        if (Samples.FrameBuffer == 0)
            return;
        Gl.Finish();
        Samples.DrawInto(Samples.Width, Samples.Height);
        for (int batch = 0; batch < BatchesToLetGo; batch++)
        {
            ClearColour(Colour.Black);
            Gl.Flush();
        }
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    /// <summary>Every shader writes premultiplied alpha. Added light leaves the alpha beneath it as it is.</summary>
    public void SetBlend(Blend blend)
    {
        Switch(EnableCap.Blend, blend != Blend.Opaque);
        if (blend == Blend.Additive)
            Gl.BlendFuncSeparate(GLEnum.One, GLEnum.One, GLEnum.Zero, GLEnum.One);
        else if (blend == Blend.Alpha)
            Gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
    }

    /// <summary>Fills a buffer and leaves it bound.</summary>
    public void Fill<T>(GLEnum kind, uint buffer, ReadOnlySpan<T> content, GLEnum usage = GLEnum.StaticDraw)
        where T : unmanaged
    {
        Gl.BindBuffer(kind, buffer);
        Gl.BufferData(kind, content, usage);
    }

    /// <summary>
    /// Fills a buffer that nothing drawn in this frame reads, and leaves it bound. A driver may keep a refilled buffer's
    /// storage when its size stays the same, and then it has to finish every draw that reads the old content before it
    /// can take the new: content that changes from draw to draw gets a buffer of its own for the rest of the frame.
    /// </summary>
    public uint FillFresh<T>(GLEnum kind, ReadOnlySpan<T> content) where T : unmanaged
    {
        if (streamedThisFrame == streamed.Count)
            streamed.Add(Gl.GenBuffer());
        uint buffer = streamed[streamedThisFrame++];
        Fill(kind, buffer, content, GLEnum.StreamDraw);
        return buffer;
    }

    /// <summary>Lets the next frame fill again the buffers that this one filled.</summary>
    public void EndFrame() => streamedThisFrame = 0;

    /// <summary>Feeds a shader input from the bound vertex buffer. Bytes are read as fractions of 255.</summary>
    public void Feed(uint location, int parts, int stride, int offset, GLEnum type = GLEnum.Float)
    {
        Gl.EnableVertexAttribArray(location);
        Gl.VertexAttribPointer(
            location, parts, type, type is not (GLEnum.Float or GLEnum.HalfFloat), (uint)stride, (void*)offset);
    }

    /// <summary>Draws a stretch of the bound index buffer, whose indices are of a type.</summary>
    public void DrawTriangles(int firstIndex, int indexCount, GLEnum indexType = GLEnum.UnsignedInt)
    {
        if (HandOverTriangles > 0)
            DrawHandingOver(firstIndex, indexCount, indexType);
        else
            Gl.DrawElements(GLEnum.Triangles, (uint)indexCount, indexType, (void*)(firstIndex * SizeOf(indexType)));
        Count(indexCount);
    }

    /// <summary>Draws runs of the bound index buffer, whose indices are of a type.</summary>
    public void DrawTriangles(IndexRuns runs, GLEnum indexType = GLEnum.UnsignedInt)
    {
        int indexSize = SizeOf(indexType);
        if (HandOverTriangles == 0)
            DrawRuns(runs.Lengths, runs.Offsets(indexSize), indexType);
        else
        {
            // The runs that end short of the next hand-over go in one call; the one that reaches it is cut there.
            (int first, int waiting) = (0, 0);
            for (int run = 0; run < runs.Lengths.Length; run++)
            {
                int length = (int)runs.Lengths[run];
                if (trianglesSinceHandOver + (waiting + length) / 3 < HandOverTriangles)
                {
                    waiting += length;
                    continue;
                }

                DrawRuns(runs.Lengths[first..run], runs.Offsets(indexSize)[first..run], indexType);
                trianglesSinceHandOver += waiting / 3;
                DrawHandingOver(runs.Firsts[run], length, indexType);
                (first, waiting) = (run + 1, 0);
            }

            DrawRuns(runs.Lengths[first..], runs.Offsets(indexSize)[first..], indexType);
            trianglesSinceHandOver += waiting / 3;
        }

        Count(runs.IndexCount);
    }

    private static int SizeOf(GLEnum indexType) => indexType == GLEnum.UnsignedShort ? sizeof(ushort) : sizeof(uint);

    private void DrawRuns(ReadOnlySpan<uint> lengths, ReadOnlySpan<nint> offsets, GLEnum indexType)
    {
        if (lengths.Length == 0)
            return;
        fixed (uint* lengthsFirst = lengths)
        fixed (nint* offsetsFirst = offsets)
            Gl.MultiDrawElements(
                GLEnum.Triangles, lengthsFirst, indexType, (void**)offsetsFirst, (uint)lengths.Length);
    }

    /// <summary>Draws a stretch of triangles, handing them on wherever <see cref="HandOverTriangles" /> is reached.</summary>
    private void DrawHandingOver(int firstIndex, int indexCount, GLEnum indexType)
    {
        while (indexCount > 0)
        {
            int triangles = Math.Min(indexCount / 3, HandOverTriangles - trianglesSinceHandOver);
            Gl.DrawElements(
                GLEnum.Triangles, (uint)(triangles * 3), indexType, (void*)(firstIndex * SizeOf(indexType)));
            (firstIndex, indexCount) = (firstIndex + triangles * 3, indexCount - triangles * 3);
            trianglesSinceHandOver += triangles;
            if (trianglesSinceHandOver >= HandOverTriangles)
            {
                Gl.Flush();
                trianglesSinceHandOver = 0;
            }
        }
    }

    /// <summary>Makes and binds a smoothly filtered texture that does not repeat.</summary>
    public uint CreateTexture(GLEnum kind)
    {
        uint texture = Gl.GenTexture();
        Gl.BindTexture(kind, texture);
        Gl.TexParameter(kind, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        Gl.TexParameter(kind, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        Gl.TexParameter(kind, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        return texture;
    }

    /// <summary>Makes and binds a frame buffer.</summary>
    public uint CreateFrameBuffer()
    {
        uint frameBuffer = Gl.GenFramebuffer();
        Gl.BindFramebuffer(GLEnum.Framebuffer, frameBuffer);
        return frameBuffer;
    }

    /// <summary>Gives the bound frame buffer a store that can be drawn to and copied, but not sampled.</summary>
    public uint AttachStore(GLEnum attachment, GLEnum format, int width, int height, int samples = 0)
    {
        uint store = Gl.GenRenderbuffer();
        Gl.BindRenderbuffer(GLEnum.Renderbuffer, store);
        Gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, format, (uint)width, (uint)height);
        Gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, store);
        return store;
    }

    /// <summary>Copies an area, in whole pixels, from one frame buffer to another.</summary>
    public void Copy(uint from, uint to, Rect area, ClearBufferMask what, Vector2 shift = default)
    {
        (Vector2 min, Vector2 max) = (area.Min + shift, area.Max + shift);
        Gl.BindFramebuffer(GLEnum.ReadFramebuffer, from);
        Gl.BindFramebuffer(GLEnum.DrawFramebuffer, to);
        Gl.BlitFramebuffer(
            (int)area.Min.X, (int)area.Min.Y, (int)area.Max.X, (int)area.Max.Y,
            (int)min.X, (int)min.Y, (int)max.X, (int)max.Y,
            what, GLEnum.Nearest);
    }

    public void ClearColour(Colour colour)
    {
        Gl.ClearColor(colour.R * colour.A, colour.G * colour.A, colour.B * colour.A, colour.A);
        Clear(ClearBufferMask.ColorBufferBit);
    }

    public void ClearDepth()
    {
        Gl.DepthMask(true);
        Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Clears the area drawn into, and no more of the frame buffer: the rest may be another target's.</summary>
    private void Clear(ClearBufferMask what)
    {
        if (!isPartOfBuffer)
        {
            Gl.Clear(what);
            return;
        }

        Gl.Enable(EnableCap.ScissorTest);
        Gl.Scissor(0, 0, (uint)ViewportSize.X, (uint)ViewportSize.Y);
        Gl.Clear(what);
        Gl.Disable(EnableCap.ScissorTest);
    }

    private void Count(int indices) => Counts = new RenderCounts(Counts.Triangles + indices / 3, Counts.DrawCalls + 1);
}
