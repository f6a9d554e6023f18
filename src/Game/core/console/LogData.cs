namespace nimbrel;

/// <summary>One line of the debug console.</summary>
public sealed record LogData(string output = "", string stack = "");
