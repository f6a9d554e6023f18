using QV.Data;

namespace QV.Network;

/// <summary>The next request number of one action.</summary>
public sealed class HttpDataNoElement
{
    public int no;
    public int act;
}

/// <summary>The file of request numbers, one for each account.</summary>
public sealed class HttpData_No : DataObject
{
    public HttpDataNoElement[] httpNo = [];

    public override string localFileName => "htn.bin";
    public override Relevant KindOfRelevant => Relevant.AccountRelevant;
}
