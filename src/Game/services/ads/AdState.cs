namespace nimbrel;

/// <summary>Where one kind of ad stands.</summary>
public enum AdState
{
    Nil,
    Request,
    Loaded,
    Shown,
    Hide,
    Failure,
    Close,
}
