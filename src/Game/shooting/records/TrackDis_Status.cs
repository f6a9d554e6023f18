/// <summary>How short a shot's flight is, for the camera that tracks it.</summary>
public enum TrackDis_Status
{
    None = 0,
    Short_1 = 1,
    Short_2 = 2,
    Short_3 = 3,
}
