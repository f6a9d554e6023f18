namespace nimbrel;

/// <summary>One ad impression, as an ad network reports it.</summary>
public sealed record ImpressionObject(
    string adunit_id,
    string adunit_name,
    string adunit_format,
    string id,
    string currency,
    string publisher_revenue,
    string network_name,
    string network_placement_id,
    string adgroup_id,
    string adgroup_name,
    string adgroup_type,
    string adgroup_priority,
    string country,
    string precision);
