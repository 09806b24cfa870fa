namespace Tovin.Paralax;

/// <summary>Turns its node about the vertical axis with the tilt of the device.</summary>
public class ParalaxController : SceneObject
{
    /// <summary>Degrees at full tilt.</summary>
    internal float _deltaValue;

    [Dependency]
    public ParalaxValueController ParalaxValueController { get; private set; } = null!;

    protected override void OnFrame() =>
        Node.LocalEulerAngles = Node.LocalEulerAngles with { Y = -ParalaxValueController.ParalaxProgress * _deltaValue };
}
