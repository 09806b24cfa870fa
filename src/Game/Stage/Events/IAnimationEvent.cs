namespace Tovin.Animation;

/// <summary>Something that happens at two moments of an animator state.</summary>
public interface IAnimationEvent
{
    /// <summary>Kept for the table writer; it plays no part at run time.</summary>
    string? SubStateName { get; set; }

    /// <summary>The state's full path, such as "Base Layer.Action".</summary>
    string? AnimationName { get; set; }

    /// <summary>In normalised time. In a looping state, 1 or more never comes.</summary>
    float TimeToPlay { get; set; }

    /// <summary>In normalised time; negative for never.</summary>
    float TimeToStop { get; set; }

    void Enter();

    void Play();

    void Stop();

    void Leave();
}
