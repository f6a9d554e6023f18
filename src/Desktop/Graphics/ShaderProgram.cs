using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;

namespace Harrowmere.Desktop;

/// <summary>
/// One variant of a shader in Shaders/. A file holds both stages, told apart by VERTEX, and may include other files.
/// </summary>
internal sealed unsafe class ShaderProgram
{
    public const uint SceneBinding = 0;
    public const uint BonesBinding = 1;
    public const int ShadowUnit = 1;

    private const string Include = "#include ";

    /// <summary>
    /// The files as read, with what they include, for every variant of them: a variant first used in the middle of a
    /// battle is compiled from the pieces as they stand, without building its source again.
    /// </summary>
    private static readonly ConcurrentDictionary<string, byte[]> sources = [];

    private static readonly ConcurrentDictionary<ShaderFeatures, byte[]> defines = [];

    private readonly GL gl;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, ShaderFeatures features)
    {
        this.gl = gl;
        Handle = gl.CreateProgram();
        (byte[] defines, byte[] source) = (Defines(features), sources.GetOrAdd($"{name}.glsl", Bytes));
        uint vertex = Attach(
            ShaderType.VertexShader, "#version 330 core\n#define VERTEX\n#define VARYING out\n"u8, defines, source, name);
        uint fragment = Attach(ShaderType.FragmentShader, "#version 330 core\n#define VARYING in\n"u8, defines, source, name);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, GLEnum.LinkStatus) == 0)
            throw new DesktopException($"The shader \"{name}\" does not link: {gl.GetProgramInfoLog(Handle)}");

        // A stage that stays attached keeps what its compiler made of it, for a program linked again, which this one
        // never is: detached, the stages go, as they are already marked to.
        gl.DetachShader(Handle, vertex);
        gl.DetachShader(Handle, fragment);

        BindBlock("Scene", SceneBinding);
        BindBlock("Bones", BonesBinding);
        gl.UseProgram(Handle);
        gl.Uniform1(Locate("shadowMap"), ShadowUnit);
    }

    public uint Handle { get; }

    /// <summary>The count of scenes shown when it was last used.</summary>
    public int UsedInScene { get; set; }

    public void Set(string uniform, Matrix4x4 value) => gl.UniformMatrix4(Locate(uniform), 1, false, (float*)&value);

    public void Set(string uniform, Vector4 value) => gl.Uniform4(Locate(uniform), value.X, value.Y, value.Z, value.W);

    public void Set(string uniform, int value) => gl.Uniform1(Locate(uniform), value);

    /// <summary>Whether a shader of that name is among the renderer's own.</summary>
    public static bool Exists(string name) =>
        typeof(ShaderProgram).Assembly.GetManifestResourceInfo($"{name}.glsl") is not null;

    public void Set(string uniform, Vector3 value) => gl.Uniform3(Locate(uniform), value.X, value.Y, value.Z);

    private static byte[] Defines(ShaderFeatures features) => defines.GetOrAdd(features, static features =>
        Encoding.UTF8.GetBytes(string.Concat(Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString())}\n"))));

    private static byte[] Bytes(string file) => Encoding.UTF8.GetBytes(Read(file));

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return string.Join('\n', reader.ReadToEnd().Split('\n').Select(line =>
            line.StartsWith(Include, StringComparison.Ordinal) ? Read(line.Split('"')[1]) : line));
    }

    /// <summary>
    /// Compiles a stage from its three pieces in order, which the driver joins, and attaches it to be linked. The stage
    /// is marked to go once it is detached.
    /// </summary>
    private uint Attach(ShaderType stage, ReadOnlySpan<byte> start, byte[] defines, byte[] source, string name)
    {
        uint shader = gl.CreateShader(stage);
        fixed (byte* first = start, second = defines, third = source)
        {
            // A variant without switches has no defines, and an empty piece would be a null pointer, which is refused.
            byte** pieces = stackalloc byte*[] { first, second, third };
            int* lengths = stackalloc int[] { start.Length, defines.Length, source.Length };
            if (defines.Length == 0)
            {
                pieces[1] = third;
                lengths[1] = source.Length;
            }

            gl.ShaderSource(shader, defines.Length > 0 ? 3u : 2u, pieces, lengths);
        }

        gl.CompileShader(shader);
        if (gl.GetShader(shader, GLEnum.CompileStatus) == 0)
            throw new DesktopException($"The shader \"{name}\" does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(Handle, shader);
        gl.DeleteShader(shader);
        return shader;
    }

    private void BindBlock(string block, uint binding)
    {
        uint index = gl.GetUniformBlockIndex(Handle, block);
        if (index != uint.MaxValue)
            gl.UniformBlockBinding(Handle, index, binding);
    }

    private int Locate(string uniform)
    {
        if (!locations.TryGetValue(uniform, out int location))
            locations[uniform] = location = gl.GetUniformLocation(Handle, uniform);
        return location;
    }
}
