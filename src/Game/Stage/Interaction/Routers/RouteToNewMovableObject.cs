using System.Collections;

namespace Tovin.Manipulation.Routers;

/// <summary>A source of new items that rests between two of them.</summary>
public class RouteToNewMovableObject : SceneObject
{
    internal float _delay = 1;

    [Dependency]
    public MovableObjectSpawner MovableObjectSpawner { get; private set; } = null!;

    public bool IsPaused { get; private set; }

    public void Delay()
    {
        IsPaused = true;
        StartRoutine(GeneratorPasue());
    }

    private IEnumerator GeneratorPasue()
    {
        yield return Wait.Seconds(_delay);
        IsPaused = false;
    }
}
