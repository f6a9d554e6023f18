using System.Runtime.InteropServices;

namespace Harrowmere.Engine;

/// <summary>One corner of a <see cref="Mesh" />, laid out as the renderer uploads it.</summary>
/// <param name="Position">In the mesh's own space.</param>
/// <param name="Normal">Of unit length.</param>
/// <param name="Albedo">The surface colour in linear RGB (see <see cref="Colour.Linear" />).</param>
/// <param name="Openness">Baked occlusion: 1 under the open sky, 0 in a crevice.</param>
/// <param name="Gloss">0 is matt, 1 is polished metal.</param>
/// <param name="Extra">Read by the material's <see cref="Shading" />, which says what it means.</param>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(
    Vector3 Position, Vector3 Normal, Vector3 Albedo, float Openness = 1, float Gloss = 0, float Extra = 0);
