using Tovin.Engine.ObjectPool;
using Tovin.Generic.Extensions;

namespace Tovin.Engine;

/// <summary>
/// Sits on the root of an effect and plays the particles, clips and animators under it as one. It never hides its
/// node: whoever plays it does, or the pool that it is given.
/// </summary>
public class PrefabFX : Component
{
    /// <summary>The state that every animator plays; when empty, each restarts the one it is in.</summary>
    internal string _animatorState = "";

    internal bool _autostart;

    private readonly List<Emitter> _cachedParticleSystems = [];
    private readonly List<ClipPlayer> _cachedAnimations = [];
    private readonly List<Animator> _cachedAnimators = [];
    private readonly List<IControlableFX> _cachedFXs = [];
    private int _animatorStateId;
    private IPoolManager? _poolManager;
    private bool _isPlaying;

    public virtual event Action<PrefabFX>? FinishedPlaying;

    public bool IsPlaying => _isPlaying;

    public IEnumerable<Component> PlayingObjects => _cachedAnimations.Where(IsBusy).Cast<Component>()
        .Concat(_cachedParticleSystems.Where(IsBusy))
        .Concat(_cachedAnimators.Where(IsInFirstCycle));

    /// <param name="poolManager">Gets the node back when the effect has finished.</param>
    public void Play(IPoolManager? poolManager = null) => Play(rescan: false, poolManager);

    /// <param name="rescan">Looks for the parts again, in case they have changed since the first play.</param>
    public void Play(bool rescan, IPoolManager? poolManager = null)
    {
        Node.Active = true;
        FillCaches(rescan);
        _cachedParticleSystems.ForEach(emitter => emitter.Play());
        _cachedFXs.ForEach(part => part.Play());
        Animate(1, poolManager);
    }

    /// <summary>Plays only the clips and animators, and multiplies their speeds for good.</summary>
    public void Play(float speedFactor, IPoolManager? poolManager = null)
    {
        FillCaches(rescan: false);
        Animate(speedFactor, poolManager);
    }

    /// <summary>Clips play on to their end, and so do particles in flight unless they are cleared.</summary>
    public void Stop(bool clear)
    {
        if (!_isPlaying)
        {
            return;
        }

        _cachedParticleSystems.ForEach(emitter => emitter.Stop(clear));
        _cachedAnimators.ForEach(animator => animator.Enabled = false);
        _cachedFXs.ForEach(part => part.Stop(clear));
        CheckCompletion();
    }

    protected override void OnStart()
    {
        if (_autostart)
        {
            Play();
        }
    }

    protected override void OnFrame() => CheckCompletion();

    private static bool IsBusy(ClipPlayer player) => player.Exists() && player.IsPlaying;

    private static bool IsBusy(Emitter emitter) => emitter.Exists() && emitter.IsAlive;

    private static bool IsBusy(Animator animator) => animator.Enabled && IsInFirstCycle(animator);

    private static bool IsInFirstCycle(Animator animator) =>
        animator.Exists() && animator.CurrentState().NormalizedTime < 1;

    private void FillCaches(bool rescan)
    {
        Fill(_cachedParticleSystems);
        Fill(_cachedAnimations);
        Fill(_cachedAnimators);
        Fill(_cachedFXs);

        void Fill<T>(List<T> cache) where T : class
        {
            if (rescan || cache.Count == 0)
            {
                cache.Clear();
                cache.AddRange(GetAllInChildren<T>(includeInactive: true));
            }
        }
    }

    private void Animate(float speedFactor, IPoolManager? poolManager)
    {
        _animatorStateId = _animatorState.IsNotEmpty() ? Animator.Hash(_animatorState) : 0;
        foreach (var player in _cachedAnimations)
        {
            Array.ForEach(player.Playbacks, playback => playback.Speed *= speedFactor);
            player.Play();
        }

        foreach (var animator in _cachedAnimators)
        {
            animator.Enabled = true;
            animator.Speed *= speedFactor;
            animator.Play(_animatorStateId != 0 ? _animatorStateId : animator.CurrentState().PathHash);
        }

        _poolManager = poolManager;
        _isPlaying = true;
    }

    private void CheckCompletion()
    {
        if (!_isPlaying
            || _cachedAnimations.Exists(IsBusy)
            || _cachedParticleSystems.Exists(IsBusy)
            || _cachedAnimators.Exists(IsBusy))
        {
            return;
        }

        _isPlaying = false;
        if (_poolManager?.IsObjectRegistered(Node) == true)
        {
            _poolManager.Push(Node);
            _poolManager = null;
        }

        FinishedPlaying.Dispatch(this);
    }
}
