namespace Harrowmere.Content;

/// <summary>How a swept tube is made.</summary>
/// <param name="Sides">Vertices round the tube.</param>
/// <param name="Steps">Rings between each two knots.</param>
/// <param name="Tip">The paint that the tube turns to towards its last knot.</param>
/// <param name="Thinness">Below 1 the tube is flattened to that share of its width.</param>
/// <param name="ThinAxis">The direction in which it is flattened, at its first knot.</param>
public sealed record SweepStyle(
    int Sides = 6, int Steps = 2, Paint? Tip = null, float Thinness = 1, Vector3? ThinAxis = null);
