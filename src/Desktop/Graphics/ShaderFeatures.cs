namespace Harrowmere.Desktop;

/// <summary>The switches of a shader's variant. Each is defined in its source in upper snake case.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Skinned = 1,
    Textured = 2,
    Blended = 4,
    Shadowed = 8,
    SoftShadows = 16,
    Swaying = 32,
    Filled = 64,

    /// <summary>Takes the shadow at the corners of each triangle, for things made of many small ones.</summary>
    ShadowedAtCorners = 128,

    /// <summary>A point light is live: lit surfaces take its light for each pixel.</summary>
    Lamped = 256,

    /// <summary>The material's mask lays its layer textures over the main one.</summary>
    Layered = 512,

    /// <summary>No haze lies before it: the shader neither carries nor mixes it.</summary>
    Unhazed = 1024,

    /// <summary>Some of a polished mesh is wood, with its grain.</summary>
    Grained = 2048,

    /// <summary>Some of a polished mesh is glass.</summary>
    Glazed = 4096,

    /// <summary>Some of a polished mesh has a gloss, which mirrors the horizon and the sun.</summary>
    Glossy = 8192,

    /// <summary>All of the mesh lies in one layer of the shadow map, which its pixels look into without a choice.</summary>
    OneLayer = 16384,

    /// <summary>No part of the mesh lies in the close-up layer of the shadow map, so its pixels do not look for it.</summary>
    BeyondCloseUp = 32768,

    /// <summary>No part of the mesh lies in the nearest cascade, so its pixels do not look for it.</summary>
    BeyondNear = 65536,
}
