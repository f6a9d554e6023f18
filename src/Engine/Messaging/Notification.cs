namespace Harrowmere.Engine;

/// <summary>A named message on its way through a <see cref="Facade" />, with an optional body and kind.</summary>
public sealed record Notification(string Name, object? Body = null, string? Type = null);
