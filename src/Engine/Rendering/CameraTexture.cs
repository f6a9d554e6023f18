namespace Harrowmere.Engine;

/// <summary>
/// A texture that a camera draws into. Its size is in screen units; the renderer adds the window's density.
/// </summary>
public sealed class CameraTexture(int width, int height) : Texture(width, height);
