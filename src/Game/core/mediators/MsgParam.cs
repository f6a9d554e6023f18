namespace QV.Message;

/// <summary>A message from one entity to another, by their ids.</summary>
public sealed class MsgParam : BClone
{
    public int Sender;
    public int Receiver;
    public int commond;
    public int arg1;
    public int arg2;
    public float Delay;
    public object? param;
}
