/*
 * Builds the text of one user-center request. appendPara turns the parameters into bracketed JSON,
 * and toJson adds the number and the check value and joins everything into key=value pairs.
 * appendPara must come first, or the data field is sent empty.
 */
using System.Text;

namespace QV.Network;

/// <summary>A numbered request to the user center that carries a check value.</summary>
public class HttpRequest(HttpRequestNo requestNo, int version, string platformId, string url = "")
    : BaseHttpRequest(requestNo)
{
    public const string ACTION = "act";
    public const string DATA = "data";
    public const string ERROR_CODE = "errorCode";
    public const string NO = "no";
    public const string VERSION = "v";
    public const string CRC = "crc";
    public const string PLATFORM = "upf";
    public const string RV = "rv";
    public const string CACHE = "cache";

    private const string SafePunctuation = "!'()*-._";

    private readonly Dictionary<string, string> parameters = [];
    private string data = "";

    public int Act => (int)RequestNo;

    /// <summary>Empty for the client's base address.</summary>
    public string Url => url;

    /// <summary>The values are URL-encoded.</summary>
    public IReadOnlyDictionary<string, string> Parameters => parameters;

    public BaseRequestParam? Param { get; private set; }

    /// <summary>The data text without its brackets.</summary>
    public string paramToJson => data.Length < 2 ? "" : data[1..^1];

    /// <summary>
    /// A null is refused and leaves an earlier value in place; otherwise the same key is
    /// overwritten.
    /// </summary>
    public bool setParameter(string key, string? value)
    {
        if (value is null)
            return false;
        parameters[key] = Encode(value);
        return true;
    }

    public void appendPara(BaseRequestParam reqParam)
    {
        Param = reqParam;
        // The JSON is written now, so later changes to reqParam do not reach the request text.
        data = $"[{reqParam.generatePara()}]";
        setParameter(DATA, data);
    }

    /// <summary>The request text, ready to be a query or a form body.</summary>
    public string toJson(HttpData_Completeness? httpDataComm)
    {
        int number = httpDataComm?.getHttpRequestNo(this) ?? 1;
        // The check covers the plain data, not its encoded form, and joins the fields in this
        // order without separators; the server computes the same sum, so neither may change on one
        // side alone. Its random digits make the text differ between calls.
        string check = CheckValue.Sign($"{Act}{version}{data}{number}{platformId}");
        return $"{ACTION}={Act}&{NO}={number}&{VERSION}={version}&{CRC}={check}&{PLATFORM}={Encode(platformId)}"
            + $"&{RV}=1&{CACHE}=0&{DATA}={Encode(data)}";
    }

    private static string Encode(string value)
    {
        var encoded = new StringBuilder();
        foreach (char letter in value)
        {
            // A space becomes %20 and é becomes %u00E9. A character beyond the 16-bit range is two
            // chars here and gives two %u groups.
            if (char.IsAsciiLetterOrDigit(letter) || SafePunctuation.Contains(letter))
                encoded.Append(letter);
            else
                encoded.Append(char.IsAscii(letter) ? $"%{(int)letter:X2}" : $"%u{(int)letter:X4}");
        }

        return encoded.ToString();
    }
}
