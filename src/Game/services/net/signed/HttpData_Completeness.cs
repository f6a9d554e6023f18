/*
 * Holds one counter per action, loaded from the account's file when an account path is set.
 * Reading a number does not advance it, so a request keeps its number until incHttpRequestNo is
 * called.
 */
using QV.Data;

namespace QV.Network;

/// <summary>Numbers the requests of each action, so that the server can tell a repeated one.</summary>
public sealed class HttpData_Completeness
{
    public const int MAX_NO = 9999;

    private readonly Dictionary<int, int> numbers = [];

    public HttpData_Completeness()
    {
        LocalIOManager files = LocalIOManager.getInstance(DeviceInfo.PersistRootPath);
        if (string.IsNullOrEmpty(files.AccountPath))
            return;
        var stored = files.ReadFromLocalFileSystem(new HttpData_No(), DataObject.AES_ENCRYPT) as HttpData_No;
        foreach (HttpDataNoElement element in stored?.httpNo ?? [])
            numbers[element.act] = element.no;
    }

    public int getHttpRequestNo(HttpRequest request)
    {
        numbers.TryAdd(request.Act, 1);
        return numbers[request.Act];
    }

    /// <summary>
    /// The result stays between 0 and 9998: after 9998 comes 9999 % 9999, which is 0. An action
    /// without a number gets 1.
    /// </summary>
    public int incHttpRequestNo(HttpRequest request) =>
        numbers[request.Act] = (numbers.GetValueOrDefault(request.Act) + 1) % MAX_NO;

    public void OnUnregister() => numbers.Clear();
}
