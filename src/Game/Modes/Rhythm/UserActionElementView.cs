namespace Tovin.Tunewick;

/// <summary>
/// A note. The view itself lies on its zone and takes the presses there, while its head travels down the zone's path
/// and makes the note ready for as long as it is inside the view's hit area.
/// </summary>
public class UserActionElementView : Component, IPressHandler, ITriggerListener
{
    private const float SecondsBeforeReacting = 0.1f;

    // After a long frame the head catches up in strides short enough not to jump over the hit area.
    private const float LongestStride = 8 * Time.FixedDelta;

    internal Color _readyColor = new(1, 0.92156863f, 0.015686275f);
    internal Color _failColor = Color.Red;

    /// <summary>The note's picture for each song.</summary>
    internal Sprite[] _elementSprites = [];

    /// <summary>The zone's button, pressed and released.</summary>
    internal Sprite[] _iconsButton = [];

    /// <summary>The head, with a collider of its own.</summary>
    internal RectNode _pointer = null!;

    private protected Image? _image;
    private protected StarController? _starController;
    private protected Vector3[] _pathFail = [];

    /// <summary>Tweens that are stepped by the note's age, with the age at which each begins.</summary>
    private readonly List<(Tween Tween, double Start)> _timed = [];

    private Image? _imageButton;
    private Tween? _growth;
    private NoteClock _clock;
    private double _shownAge;
    private bool _isInFlight;

    public event Action<UserActionElementView>? StateChanged;

    /// <summary>The note has been played or is over; its view may be used again.</summary>
    public event Action<UserActionElementView>? Done;

    public bool IsCenterReached { get; private set; }

    public UserAction UserAction { get; private set; } = null!;

    public Node[] Path { get; private set; } = [];

    public ZizOver ZizOver { get; set; } = null!;

    /// <summary>
    /// Whether the note answers to fingers and to its hit area: from a moment after it appears until it is done.
    /// </summary>
    public bool IsInitialized { get; private set; }

    private protected AbstractLevel Level => UserAction.TapMap.Combiner!;

    private protected float TravelSeconds => (float)Level.StartDelay;

    public virtual void OnPointerDown(Pointer pointer) { }

    public virtual void OnPointerUp(Pointer pointer) { }

    public virtual void OnInteracted() { }

    /// <summary>Takes the note off the screen at once.</summary>
    public virtual void Reset()
    {
        ShowButton(isPressed: false);
        Clear();
        Node.Active = false;
        OnDone();
    }

    public virtual void Pause() => _clock.Pause();

    public virtual void UnPause() => _clock.Resume();

    /// <summary>Starts a note in the zone that is this view's parent, whatever the view was still doing.</summary>
    public virtual void Init(
        UserAction userAction, Node[] path, Vector3[] pathFail, CurvedImage curvedImage, int songIndex)
    {
        Clear();
        Path = path;
        _pathFail = pathFail;
        UserAction = userAction;
        _image = _pointer.GetInChildren<Image>();
        _image?.Sprite = _elementSprites[songIndex];
        _starController = Node.Parent?.Get<TapZone>()?.Stars;
        _imageButton = _starController?.Get<Image>();
        userAction.ActionState = ActionStates.Preparation;
        ChangeActionState();

        _clock = NoteClock.Start();
        _shownAge = _clock.Age;
        _isInFlight = true;
        PlayAtAge(Travel(_pointer, Ease.InSine).OnComplete(OnCenterReached), 0);
        PlayAtAge(InitNextFrame(), 0);
        userAction.Init();
        Node.Active = true;
    }

    public virtual void OnCenterReached() => IsCenterReached = true;

    public virtual void ChangeActionState()
    {
        _image?.Color = UserAction switch
        {
            { ActionState: ActionStates.ReadyToInteraction } => _readyColor,
            { ActionState: ActionStates.Preparation } => Color.White,
            { ActionResult: ActionResults.Fail } => _failColor,
            _ => _image.Color,
        };
        StateChanged?.Invoke(this);
    }

    public void NextState(UserAction action) => ChangeActionState();

    public void OnTriggerEnter(Collider other)
    {
        if (IsOwnHead(other))
        {
            UserAction.ActionState = ActionStates.ReadyToInteraction;
            UserAction.OnStateChanged();
            ChangeActionState();
        }
    }

    public virtual void OnTriggerExit(Collider other) { }

    protected void OnDone()
    {
        SetReacting(false);
        Done?.Invoke(this);
    }

    protected override void OnFixedStep()
    {
        if (!_isInFlight || _clock.IsPaused)
        {
            return;
        }

        // By index: a tween's end may add the next one, or end the note.
        _shownAge = Math.Min(_clock.Age, _shownAge + LongestStride);
        for (var i = 0; i < _timed.Count; i++)
        {
            _timed[i].Tween.Seek(_shownAge - _timed[i].Start);
        }
    }

    private protected bool IsOwnHead(Collider other) => IsInitialized && other.Node == _pointer;

    private protected void ShowButton(bool isPressed) => _imageButton?.Sprite = _iconsButton[isPressed ? 0 : 1];

    /// <summary>Takes a tween off the frame clock and plays it from the given age of the note.</summary>
    private protected void PlayAtAge(Tween tween, double fromAge)
    {
        tween.Pause();
        _timed.Add((tween, fromAge));
    }

    /// <summary>Carries the head or the tail down the path, growing from each point's scale to the next one's.</summary>
    private protected Tween Travel(Node traveller, Ease ease)
    {
        traveller.Position = Path[0].Position;
        traveller.LocalScale = Path[0].LocalScale;
        var secondsPerLeg = TravelSeconds / (Path.Length - 1);
        var points = Array.ConvertAll(Path, point => point.Position);
        return traveller
            .MoveAlong(points, TravelSeconds, PathShape.CatmullRom, GrowTowardsPoint)
            .Eased(ease);

        void GrowTowardsPoint(int index)
        {
            _growth?.Kill();
            _growth = traveller.ScaleTo(Path[index].LocalScale, secondsPerLeg);
        }
    }

    /// <summary>A moment of the note's own age later, the note shows its head and answers to fingers.</summary>
    private Tween InitNextFrame() => Tween.Number(() => 0, _ => { }, 1, SecondsBeforeReacting).OnComplete(() =>
    {
        _pointer.Active = true;
        SetReacting(true);
    });

    private void SetReacting(bool isReacting)
    {
        IsInitialized = isReacting;
        Get<HitArea>()?.Enabled = isReacting;
    }

    private void Clear()
    {
        _timed.ForEach(static timed => timed.Tween.Kill());
        _timed.Clear();
        _growth?.Kill();
        StopRoutines();
        SetReacting(false);
        _isInFlight = false;
        IsCenterReached = false;
        _pointer.Active = false;
    }
}
