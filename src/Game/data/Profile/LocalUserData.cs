using System.Text.Json.Serialization;
using QV.Data;

/// <summary>The file "usr.bin", which holds the local profile.</summary>
public sealed class LocalUserData : DataObject
{
    /// <summary>
    /// Required, because damage to the cipher's first block can garble this one name and nothing else.
    /// </summary>
    [JsonRequired]
    public LocalUser user = new();

    public override Relevant KindOfRelevant => Relevant.DeviceRelevant;

    public override string localFileName => "usr.bin";
}
