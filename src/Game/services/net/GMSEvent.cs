namespace nimbrel;

/// <summary>One event of the server's log. Its time is in seconds since 1970 on the synchronised clock.</summary>
public readonly record struct GMSEvent(
    string uid,
    string ad_id,
    int pf,
    int abtest_id,
    string game_ver,
    int evt_code,
    string evt_data,
    int addtime,
    int gms_ver);
