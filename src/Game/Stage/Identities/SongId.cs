namespace Tovin;

public enum SongId
{
    I,
    II,
    III,
    IV,
    V,
}
