/// <summary>The error that the framework's own checks raise.</summary>
public class QVException : ApplicationException
{
    /// <summary>An index into <see cref="Exception_Message" />.</summary>
    public const int INVALIDATE_ARGUMENT = 0;

    public static readonly string[] Exception_Message = ["invalidate argument"];

    public QVException()
    {
    }

    public QVException(string message)
        : base(message)
    {
    }

    public QVException(string message, Exception inner)
        : base(message, inner)
    {
    }

    /// <summary>Has no effect: these errors are reported to no service.</summary>
    public void report()
    {
    }
}
