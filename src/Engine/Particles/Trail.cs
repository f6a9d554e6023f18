namespace Harrowmere.Engine;

/// <summary>
/// A ribbon along the way that its object has lately come, turned to the camera. Disabling it clears it.
/// </summary>
public sealed class Trail : EffectView
{
    private readonly List<(Vector3 Position, float Time)> points = [];
    private float time;

    /// <summary>How long a stretch of it lasts, in seconds.</summary>
    public float Life { get; set; } = 0.3f;

    public (float Head, float Tail) Width { get; set; } = (0.1f, 0);
    public (Colour Head, Colour Tail) Colours { get; set; } = (Colour.White, Colour.White with { A = 0 });
    public Blend Blend { get; set; } = Blend.Alpha;

    /// <summary>Laid with its x from head to tail and its y across.</summary>
    public Texture? Texture { get; set; }

    public void Clear() => points.Clear();

    public override void Advance(float seconds)
    {
        time += seconds;
        while (points.Count > 0 && time - points[Math.Min(1, points.Count - 1)].Time > Life)
            points.RemoveAt(0);
        if (points.Count == 0 || points[^1].Position != Owner.Position)
            points.Add((Owner.Position, time));
    }

    public override void Draw(DrawList list, Camera? camera)
    {
        Vector3 eye = camera?.Owner.Position ?? Vector3.Zero;
        for (int index = 1; index < points.Count; index++)
        {
            list.AddPolygon(
                Texture, Blend, Corner(
                    index - 1, 0, eye), Corner(index - 1, 1, eye), Corner(index, 1, eye), Corner(index, 0, eye));
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    private FlatVertex Corner(int index, int side, Vector3 eye)
    {
        (Vector3 position, float born) = points[index];
        float age = Maths.Clamp01((time - born) / Life);
        Vector3 along = points[Math.Min(
            index + 1, points.Count - 1)].Position - points[Math.Max(index - 1, 0)].Position;
        Vector3 across = Vector3.Cross(along.Unit, (position - eye).Unit)
            .Unit * float.Lerp(Width.Head, Width.Tail, age);
        return new FlatVertex(
            position + across * (side - 0.5f),
            new Vector2(age, side),
            Colour.Mix(Colours.Head, Colours.Tail, age).Packed);
    }
}
