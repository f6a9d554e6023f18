namespace Harrowmere.Desktop;

/// <summary>
/// What the renderer's copies take, in bytes: the meshes, the textures (the sprite atlases among them), and the
/// pictures that it draws into (the screen, the camera textures and the shadow map).
/// </summary>
public readonly record struct DrawingMemory(long Meshes, long Textures, long Targets)
{
    public override string ToString() =>
        $"{Meshes >> 20} MB of meshes, {Textures >> 20} MB of textures and {Targets >> 20} MB of pictures drawn into";
}
