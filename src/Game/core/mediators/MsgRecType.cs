namespace QV.Message;

/// <summary>Whether a message has to find its receiver.</summary>
public enum MsgRecType
{
    MakeSure = 0,
    IgnoreIt = 1,
}
