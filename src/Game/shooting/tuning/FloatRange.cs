/// <summary>A lower and an upper limit.</summary>
public record struct FloatRange(float Min, float Max);
