namespace Tovin.Animation;

/// <summary>Plays an effect of an <see cref="Animation.FXContainer"/>, mounted on nodes of the performer.</summary>
public class CompositeFXEvent : TimedEvent
{
    private Node?[] _mountPoints = new Node?[1];
    private bool _playing;

    /// <summary>The effect goes on until it is played again or its container is destroyed.</summary>
    public bool StayOnScene { get; set; }

    /// <summary>The effect's entry in the container.</summary>
    public string? FXName { get; set; } = "";

    public FXContainer? FXContainer { get; set; }

    public Node? MountPoint
    {
        get => _mountPoints[0];
        set => _mountPoints[0] = value;
    }

    public int MountPointsCount => FXContainer?.GetMountPointsCount(FXName) ?? 1;

    public Node? GetMountPoint(int idx) => _mountPoints.ElementAtOrDefault(idx);

    /// <summary>A mount point beyond those that the effect asks for is ignored.</summary>
    public void SetMountPoint(int idx, Node? mount)
    {
        Array.Resize(ref _mountPoints, Math.Max(MountPointsCount, 1));
        if (idx < _mountPoints.Length)
        {
            _mountPoints[idx] = mount;
        }
    }

    public override void Play()
    {
        FXContainer.OrNull()?.Play(FXName, _mountPoints);
        _playing = true;
    }

    public override void Stop()
    {
        if (_playing && !StayOnScene)
        {
            FXContainer.OrNull()?.Stop(FXName);
            _playing = false;
        }
    }
}
