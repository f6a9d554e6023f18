namespace Harrowmere.Desktop;

/// <summary>What one frame drew, over all its passes.</summary>
public readonly record struct RenderCounts(int Triangles, int DrawCalls);
