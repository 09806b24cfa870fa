/*
 * Opens and closes a window, sliding one part of it if there is one. Open remembers where the part
 * rests and brings it in; Close sends it back and leaves the rest to ActualClose, which tells the
 * UIController and raises Closed. Subclasses extend the closing by overriding these methods.
 */
namespace Tovin.UI;

/// <summary>A closable window, with a part that slides in and out.</summary>
public class Window : SceneObject
{
    private const float SlideSeconds = 0.5f;

    internal Node? _appearingPart;
    internal Action? _onClosingAction;
    private Vector2 _initialAppearingPartPosition;

    public event Action? Opening;

    public event Action? Closing;

    /// <summary>Raised when the window has finished closing.</summary>
    public event Action<Window>? Closed;

    [Dependency] public SceneController SceneController { get; private set; } = null!;

    [Dependency] public UIController UiController { get; private set; } = null!;

    public virtual void Open()
    {
        if (_appearingPart is not null)
        {
            // Remembered for the way back: a part resting at Y -800 slides to 0 now and returns to
            // -800 on closing.
            _initialAppearingPartPosition = _appearingPart.LocalPosition.AsVector2();
            _appearingPart.MoveLocalYTo(0, SlideSeconds);
        }

        Opening?.Invoke();
    }

    public virtual void Close()
    {
        _onClosingAction?.Invoke();
        if (_appearingPart is null)
        {
            ActualClose();
        }
        else
        {
            _appearingPart.MoveLocalYTo(_initialAppearingPartPosition.Y, SlideSeconds).OnComplete(ActualClose);
        }

        Sound.Close.Play();
        // Comes as the slide starts, ahead of Closed; without a sliding part, ActualClose has
        // already run and Closed came first.
        Closing?.Invoke();
    }

    public virtual void ActualClose()
    {
        UiController.CloseWindow(this);
        Closed?.Invoke(this);
    }

    public void UpdateLanguage() => LocalizedText.ShowAll(Node);

    public void SetAppearingPartPosition(Vector3 position) => _appearingPart?.LocalPosition = position;

    protected override void OnStart() => Node.LocalPosition = Vector3.Zero;

    protected override void OnEnable() => UpdateLanguage();
}
