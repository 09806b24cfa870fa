namespace Tovin.Manipulation.Controllers;

/// <summary>The stage set of one song.</summary>
public class SceneMovableObject : MovableObject
{
    internal SongId _songId;

    public SongId SongId => _songId;
}
