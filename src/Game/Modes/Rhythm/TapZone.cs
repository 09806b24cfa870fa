namespace Tovin.Tunewick;

/// <summary>One of the four places where notes arrive.</summary>
public class TapZone : Component
{
    /// <summary>From where notes appear to the zone's centre.</summary>
    internal Node[] _pathPoints = [];

    /// <summary>Where a note slides out after the centre.</summary>
    internal Node[] _failPathPoints = [];

    private readonly List<UserActionElementView> _elements = [];

    public Animator Animator { get; private set; } = null!;

    /// <summary>On the zone's button, with the button's picture and the zone's animator.</summary>
    public StarController Stars { get; private set; } = null!;

    /// <summary>The strip that gives a hold's track its shape.</summary>
    public CurvedImage Lane { get; private set; } = null!;

    public Node[] PathPoints => _pathPoints;

    public Vector3[] FailPathPoints => Array.ConvertAll(_failPathPoints, point => point.Position);

    public void AddChild(UserActionElementView view)
    {
        view.Node.SetParent(Node, keepWorldPlacement: false);
        view.Node.LocalPosition = Vector3.Zero;
        view.Node.LocalScale = Vector3.One;
        _elements.Add(view);

        // The oldest note lies on top, so it takes the press.
        for (var i = _elements.Count - 1; i >= 0; i--)
        {
            _elements[i].Node.BringToFront();
        }

        view.Done += ElementDone;
        view.StateChanged += ElementViewOnStateChanged;
    }

    protected override void OnWake()
    {
        Stars = GetInChildren<StarController>()!;
        Lane = GetInChildren<CurvedImage>()!;
        Animator = Stars.Get<Animator>()!;
    }

    private void ElementViewOnStateChanged(UserActionElementView view) =>
        Animator.SetBool("Ready", view.UserAction.ActionState == ActionStates.ReadyToInteraction);

    private void ElementDone(UserActionElementView view)
    {
        view.Done -= ElementDone;
        view.StateChanged -= ElementViewOnStateChanged;
        _elements.Remove(view);
        Animator.SetBool("Ready", false);
        if (view.UserAction.ActionResult == ActionResults.Fail)
        {
            Animator.SetTrigger("Fail");
        }
    }
}
