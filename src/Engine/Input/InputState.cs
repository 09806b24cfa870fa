namespace Tovin.Engine;

/// <summary>The keys and pointers as of this frame. A press shorter than a frame still shows in that frame.</summary>
public sealed class InputState
{
    private readonly HashSet<Key> _held = [];
    private readonly List<Key> _pressed = [];
    private readonly List<Touch> _touches = [];

    public IReadOnlyList<Touch> Touches => _touches;

    /// <summary>Where the mouse or a finger was last seen, in screen pixels from the bottom left.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>Whether any pointer went down in this frame.</summary>
    public bool WasPointerPressed { get; private set; }

    public string TypedText { get; private set; } = "";

    internal IEnumerable<Key> HeldKeys => _held;

    /// <summary>The keys that went down in this frame, in their order.</summary>
    public IReadOnlyList<Key> PressedKeys => _pressed;

    public bool WasPressed(Key key) => _pressed.Contains(key);

    internal void BeginFrame()
    {
        _pressed.Clear();
        TypedText = "";
        WasPointerPressed = false;
        _touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < _touches.Count; i++)
        {
            _touches[i] = _touches[i] with { Phase = TouchPhase.Held };
        }
    }

    internal void Apply(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.KeyDown(var key) when _held.Add(key):
                _pressed.Add(key);
                break;
            case InputEvent.KeyUp(var key):
                _held.Remove(key);
                break;
            case InputEvent.Text(var typed):
                TypedText += typed;
                break;
            case InputEvent.PointerDown(var id, var position):
                Move(id, position, TouchPhase.Ended);
                _touches.Add(new Touch(id, position, TouchPhase.Began));
                WasPointerPressed = true;
                break;
            case InputEvent.PointerMove(var id, var position):
                Move(id, position, null);
                break;
            case InputEvent.PointerUp(var id, var position):
                Move(id, position, TouchPhase.Ended);
                break;
            case InputEvent.PointerCancel(var id):
                Move(id, PointerPosition, TouchPhase.Ended);
                break;
        }
    }

    private void Move(int id, Vector2 position, TouchPhase? phase)
    {
        PointerPosition = position;
        for (var i = 0; i < _touches.Count; i++)
        {
            if (_touches[i] is { Phase: not TouchPhase.Ended } touch && touch.Id == id)
            {
                _touches[i] = new Touch(id, position, phase ?? touch.Phase);
            }
        }
    }
}
