/*
 * Turns presses on a node into events raised from the frame loop. The pointer handlers store the
 * pointer and the pressed flag, start the scaling and adjust a static count shared by all
 * listeners; OnFrame then raises BtnDown or BtnUp from what was stored. Enabling or disabling
 * drops the stored press, so no BtnUp follows for it.
 */
namespace Tovin.UI;

/// <summary>Reports a press in every frame it is held and its release once, and swells meanwhile.</summary>
public sealed class ButtonListener : Component, IPressHandler
{
    private const float ScaleSeconds = 0.2f;

    internal float _maxScale = 1;
    internal bool _isMultiTouch = true;
    private bool _pressed;
    private Pointer? _currentEvent;
    private Vector3 _initScale = Vector3.One;

    public event Action<Pointer>? BtnDown;

    public event Action<Pointer>? BtnUp;

    /// <summary>How many listeners are pressed.</summary>
    public static int CountDownBtn { get; private set; }

    public static void ResetButtonListener() => CountDownBtn = 0;

    public void OnPointerDown(Pointer pointer)
    {
        CountDownBtn++;
        // The factor applies to the resting scale: 1.2 on a node resting at 0.5 swells it to 0.6.
        Node.ScaleTo(_maxScale * _initScale, ScaleSeconds);
        _currentEvent = pointer;
        _pressed = true;
    }

    public void OnPointerUp(Pointer pointer)
    {
        // Kept from going below zero when the count was reset during a press.
        CountDownBtn = Math.Max(0, CountDownBtn - 1);
        Node.ScaleTo(_initScale, ScaleSeconds);
        _currentEvent = pointer;
        _pressed = false;
    }

    /// <summary>Whether the pointer is over this node.</summary>
    public bool DetectButton() => RectNode.Covers(Canvas.FromScreen(World.Current.Input.PointerPosition));

    protected override void OnStart() => _initScale = Node.LocalScale;

    protected override void OnEnable() => Forget();

    protected override void OnDisable() => Forget();

    protected override void OnFrame()
    {
        if (_currentEvent is null)
        {
            return;
        }

        // A press and release between two frames ends up here, so it raises BtnUp with no BtnDown
        // before it.
        if (!_pressed)
        {
            BtnUp?.Invoke(_currentEvent);
            _currentEvent = null;
        }
        else if (CountDownBtn == 1 || _isMultiTouch)
        {
            // With _isMultiTouch off, a second pressed listener makes the count 2 and pauses these
            // reports, but the release is still reported.
            BtnDown?.Invoke(_currentEvent);
        }
    }

    protected override void OnAppFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            Node.ScaleTo(_initScale, ScaleSeconds);
        }
    }

    private void Forget()
    {
        _currentEvent = null;
        _pressed = false;
    }
}
