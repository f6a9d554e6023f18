namespace QV.Network;

/// <summary>The parameters of a request: the public members of a subclass.</summary>
public class BaseRequestParam
{
    public virtual string generatePara() => WebJson.Write(this);
}
