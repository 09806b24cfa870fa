/// <summary>Hides its children while the camera's collider touches its own, so that they do not block the view.</summary>
public class EnabligObject : SceneObject
{
    private Collider? _boxCollider;
    private Collider? _cameraBoxCollider;

    [Dependency]
    public Camera MainCamera { get; private set; } = null!;

    protected override void OnWake()
    {
        base.OnWake();
        _boxCollider = Get<Collider>();
        _cameraBoxCollider = MainCamera.GetInChildren<Collider>();
    }

    protected override void OnFrame()
    {
        var isInTheWay = _cameraBoxCollider.Exists() && _boxCollider?.Touches(_cameraBoxCollider) == true;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            Node.Children[i].Active = !isInTheWay;
        }
    }
}
