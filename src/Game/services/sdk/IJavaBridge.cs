/// <summary>The way to the app's Java side.</summary>
public interface IJavaBridge
{
    IJavaObject CurrentActivity { get; }

    /// <summary>A class by its full name. Calls on it are static calls.</summary>
    IJavaObject FindClass(string name);
}

/// <summary>A Java object or class.</summary>
public interface IJavaObject
{
    /// <summary>Gives a text, a number, a boolean, another Java object or nothing.</summary>
    object? Call(string method, params object?[] arguments);
}
