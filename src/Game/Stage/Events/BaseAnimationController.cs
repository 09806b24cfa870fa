using Tovin.Engine.AnimationUtils;

namespace Tovin.Animation;

/// <summary>
/// Binds sounds and effects to the states of a performer's animator, and feeds it a fresh random number every frame
/// for its graph to branch on.
/// </summary>
public class BaseAnimationController : SceneObject
{
    public static readonly int AnimatorHashRandom = Animator.Hash("Random");

    internal bool _randomize = true;

    private Animator? _animator;
    private bool _inited;

    /// <summary>Replaced by the events of the template's table, if it has one.</summary>
    public List<IAnimationEvent> AnimationEvents { get; set; } = [];

    /// <summary>Null until initialised, and when there is no animator.</summary>
    public AnimatorStateHandler? Handler { get; set; }

    public Animator? Animator
    {
        get
        {
            _animator ??= GetInChildren<Animator>();
            if (_animator is null)
            {
                Log.Error("Component \"Animator\" not found!");
            }

            return _animator;
        }
    }

    public virtual void Init()
    {
        AnimationXMLSerializer.RestoreSettings(this);
        foreach (var sound in AnimationEvents.OfType<SoundEvent>())
        {
            sound.TargetObject ??= Node;
        }

        if (Animator is { } animator)
        {
            Handler = new AnimatorStateHandler(animator);
            AnimationEvents.ForEach(animationEvent => Register(Handler, animationEvent));
        }
    }

    public void TryInit()
    {
        if (!_inited)
        {
            _inited = true;
            Init();
        }
    }

    /// <summary>Has the next frame read the table again.</summary>
    public void Reinitialize() => _inited = false;

    public void Enable() => Enabled = true;

    /// <summary>
    /// Keeps nothing: a table is written from a <see cref="CharacterAnimationControllerXmlProxy"/> made of this
    /// controller and the states.
    /// </summary>
    public void BackupSettings(List<AnimationStateInfo> states)
    {
    }

    /// <summary>Stops following the animator, and ends the sounds and effects under way.</summary>
    public void Disable()
    {
        if (Enabled)
        {
            Enabled = false;
            AnimationEvents.ForEach(animationEvent => animationEvent.Leave());
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        TryInit();
    }

    protected override void OnFrame()
    {
        TryInit();
        if (_randomize)
        {
            Handler?.Animator.SetFloat(AnimatorHashRandom, World.Current.Random.NextSingle());
        }

        Handler?.Update();
    }

    protected override void OnDestroy() => Disable();

    private static void Register(AnimatorStateHandler handler, IAnimationEvent animationEvent)
    {
        var state = animationEvent.AnimationName ?? "";
        handler.AddEnterHandler(state, animationEvent.Enter);
        handler.AddHandler(state, animationEvent.Play, animationEvent.TimeToPlay);

        // To the tracker a negative time means every frame.
        if (animationEvent.TimeToStop >= 0)
        {
            handler.AddHandler(state, animationEvent.Stop, animationEvent.TimeToStop);
        }

        handler.AddLeaveHandler(state, animationEvent.Leave);
    }
}
