/*
 * Shows one interface at a time under _root and hides the change behind a fader. OpenInterface
 * stores the template, and ShowOpeningInterface, at once or when the screen is covered, closes the
 * old interface, opens a copy, raises InterfaceOpened and calls back. The loading screen works
 * apart from this, with a blocker whose active flag is its state. Both covers are lifted by
 * routines after a pause, so they are still up when the hiding methods return.
 */
using System.Collections;

namespace Tovin.UI;

/// <summary>Owns what fills the screen: the current interface, the faders and the loading screen.</summary>
public sealed partial class UIController : SceneObject
{
    private const string ResourceFolder = "UI/";
    private const string Open = ScreenManager.k_OpenTransitionName;

    internal Animator _loadingCircle = null!;
    internal Node _root = null!;
    internal Animator _loadingScreen = null!;

    /// <summary>Keeps pointers from the panels for as long as the back key is ignored too.</summary>
    internal Node _loadingBlocker = null!;
    internal Fader _loadingFader = null!;
    internal Fader _whiteFader = null!;
    private Fader? _fader;
    private Interface? _loadingInterfacePrefab;
    private Interface? _lastLoadedInterface;

    // Ahead of the panels that listen to the back key themselves, or one press would act twice.
    public UIController() => Priority = -100;

    public event Action<Interface>? InterfaceOpened;

    [Dependency] public SceneController SceneController { get; private set; } = null!;

    [Dependency] public UserState UserState { get; private set; } = null!;

    /// <summary>True from the moment the loading screen starts to cover until it has wholly uncovered.</summary>
    public bool IsShowLoadingScreen
    {
        get => _loadingBlocker.Active;
        private set => _loadingBlocker.Active = value;
    }

    /// <summary>
    /// CloseLastInterface destroys the interface but leaves the field set, so the field is read
    /// through OrNull.
    /// </summary>
    public Interface? LastOpenedInterface => _lastLoadedInterface.OrNull();

    public bool FaderIsVisible => _fader is { Node.Active: true };

    public bool GameIsLoad => Hub is not null;

    /// <summary>
    /// Null while no interface, or one of another kind, is open; callers have to allow for that.
    /// </summary>
    private GameplayInterface? Hub => LastOpenedInterface as GameplayInterface;

    public void OpenInterface(string interfacePrefabName, bool withFader, Action? callback) =>
        OpenInterface(LoadTemplate<Interface>(interfacePrefabName), withFader, callback);

    /// <summary>
    /// The template waits in a field until the fader has covered the screen. If no fader is wanted,
    /// or one is already active, the change is made at once.
    /// </summary>
    public void OpenInterface(Interface? interfaceToOpen, bool withFader, Action? callback)
    {
        _loadingInterfacePrefab = interfaceToOpen;
        if (!withFader || FaderIsVisible)
        {
            ShowOpeningInterface(callback);
        }
        else
        {
            ShowFader(withBear: false).OnComplete(() => ShowOpeningInterface(callback));
        }
    }

    public void ShowOpeningInterface(Action? callback)
    {
        // Comes before the null check so that the screen is uncovered even when the template
        // failed to load. In that case the old interface stays and the callback is not run.
        HideFader(0.5f);
        if (_loadingInterfacePrefab is null)
        {
            return;
        }

        CloseLastInterface();
        var opened = CopyIntoRoot(_loadingInterfacePrefab);
        _fader?.Node.BringToFront();
        // Set before Open and the event, so that their code already finds the new interface in
        // LastOpenedInterface.
        _lastLoadedInterface = opened;
        Log.Info($"Showing interface {opened.Name}");
        opened.Open();
        OnInterfaceOpened(opened);
        callback?.Invoke();
    }

    public void CloseLastInterface()
    {
        if (LastOpenedInterface is { } current)
        {
            current.Close();
            current.Node.Destroy();
        }
    }

    public void OnInterfaceOpened(Interface i) => InterfaceOpened?.Invoke(i);

    /// <summary>Starts to cover the screen; the next step belongs on the returned tween's completion.</summary>
    public Tween ShowFader(bool withBear)
    {
        // Remembered so that HideFader lifts the same fader that was shown.
        _fader = withBear ? _loadingFader : _whiteFader;
        _fader.Node.Active = true;
        return _fader.Show(withBear);
    }

    public void HideFader(float timePause)
    {
        if (_fader is not null)
        {
            StartRoutine(HideFaderAfter(timePause));
        }
    }

    public void ShowLoadingScreen()
    {
        if (IsShowLoadingScreen)
        {
            return;
        }

        // This animator's bool runs opposite to a panel's: false covers the screen and true, set
        // in Uncover, clears it.
        _loadingScreen.SetBool(Open, false);
        _loadingScreen.GetInChildren<LocalizedText>()?.Show();
        IsShowLoadingScreen = true;
    }

    public void HideLoadingScreen()
    {
        if (IsShowLoadingScreen)
        {
            StartRoutine(Uncover());
        }
    }

    public void ShowLoadingCircle()
    {
        _loadingCircle.Node.BringToFront();
        _loadingCircle.Node.Active = true;
        _loadingCircle.SetBool(Open, true);
    }

    public void HideLoadingCircle()
    {
        _loadingCircle.Node.Active = false;
        _loadingCircle.SetBool(Open, false);
    }

    /// <summary>
    /// Nothing happens until the iterator is first stepped; it then asks for the scene switch and
    /// ends without waiting for it.
    /// </summary>
    public IEnumerator ShowLoadingCoroutine()
    {
        SceneController.SwitchScene(SceneNames.Game);
        yield break;
    }

    /// <summary>Closes and forgets every window and interface.</summary>
    public void Reset()
    {
        CloseAllWindows();
        // Subscribers are dropped too, so anyone who needs the event after a Reset must subscribe
        // again.
        InterfaceOpened = null;
        _fader = null;
        _loadingInterfacePrefab = null;
        _lastLoadedInterface = null;
        IsShowLoadingScreen = false;
        foreach (var child in _root.Children)
        {
            child.Destroy();
        }
    }

    protected override void OnStart()
    {
        Node.KeepAcrossScenes();
        World.Current.Scenes.Load(SceneNames.Loading, LoadMode.Additive);
    }

    protected override void OnAppFocus(bool hasFocus)
    {
        // A phone may end an app in the background without notice, so the scene is saved as focus
        // is lost.
        if (!hasFocus)
        {
            SceneController.SaveScene();
        }
    }

    /// <summary>
    /// Null if the resource is missing or its prototype has no T, and the same error is logged for
    /// both. The name "SelectColorPopup", for example, is looked up as "UI/SelectColorPopup".
    /// </summary>
    private static T? LoadTemplate<T>(string name) where T : Component
    {
        var template = World.Current.Resources.Load<Template>(ResourceFolder + name)?.Prototype.Get<T>();
        if (template is null)
        {
            Log.Error($"There is no {typeof(T).Name} \"{ResourceFolder}{name}\"");
        }

        return template;
    }

    private T CopyIntoRoot<T>(T template) where T : Component
    {
        var copy = template.Copy(_root);
        copy.RectNode.Stretched().Scaled(1);
        return copy;
    }

    private IEnumerator HideFaderAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        // Reset may clear _fader during the wait or the fade, hence both null checks. The node
        // stays active until the fade ends, and FaderIsVisible stays true with it.
        _fader?.Hide().OnComplete(() => _fader?.Node.Active = false);
    }

    /// <summary>
    /// The blocker goes 0.95 seconds after the start, 0.1 before the animation and 0.85 for it, and
    /// until then the back key is ignored.
    /// </summary>
    private IEnumerator Uncover()
    {
        yield return Wait.Seconds(0.1);
        _loadingScreen.SetBool(Open, true);
        yield return Wait.Seconds(0.85);
        IsShowLoadingScreen = false;
    }
}
