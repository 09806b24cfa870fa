using Tovin.Tunewick;
using Tovin.Tunewick.Data;

namespace Tovin.Playtest;

/// <summary>Plays the notes of a song with the mouse, and with a key whenever the mouse is busy holding.</summary>
public sealed class Drummer(Player player, ZizOver game)
{
    private readonly Dictionary<UserAction, bool> _plans = [];
    private readonly HashSet<UserAction> _played = [];
    private readonly List<(UserActionElementView Note, InputEvent Release)> _held = [];

    /// <summary>Lets every so-manyth note go by; 0 for none.</summary>
    public int MissesEvery { get; init; }

    /// <summary>Plays until the song's notes are over.</summary>
    public void PlaySong()
    {
        player.RunUntil(() => game.IsPlaying);
        PlayUntil(() => !game.IsPlaying);
    }

    public void PlayUntil(Func<bool> condition) => player.RunUntil(
        () =>
        {
            Act();
            return condition();
        },
        limit: 600,
        what: "the end of the song");

    /// <summary>Posts the presses and releases that are due for the next frame.</summary>
    public void Act()
    {
        for (var i = _held.Count - 1; i >= 0; i--)
        {
            if (!_held[i].Note.IsInitialized)
            {
                player.World.Post(_held[i].Release);
                _held.RemoveAt(i);
            }
        }

        for (var i = 0; i < game.Notes.Count; i++)
        {
            if (game.Notes[i] is var note && IsDue(note) && _played.Add(note.UserAction))
            {
                Press(note);
            }
        }
    }

    /// <summary>A hint stops the game just short of the beat, and cannot be passed over.</summary>
    private bool IsDue(UserActionElementView note)
    {
        _plans.TryAdd(note.UserAction, MissesEvery == 0 || _plans.Count % MissesEvery != MissesEvery - 1);
        return note.UserAction.ActionState == ActionStates.ReadyToInteraction
            && (game.IsPaused || (note.IsCenterReached && _plans[note.UserAction]))
            && !_played.Contains(note.UserAction)
            && player.CanTap(note.Node);
    }

    private void Press(UserActionElementView note)
    {
        var place = Simulation.ScreenPositionOf(note.Node);
        var key = note.GetInParents<KeyFinger>()!.Key;
        var isMouseFree = !_held.Exists(held => held.Release is InputEvent.PointerUp);
        player.World.Post(isMouseFree ? new InputEvent.PointerDown(InputEvent.Mouse, place) : new InputEvent.KeyDown(key));

        InputEvent release = isMouseFree ? new InputEvent.PointerUp(InputEvent.Mouse, place) : new InputEvent.KeyUp(key);
        if (note.UserAction is SlideUserAction)
        {
            _held.Add((note, release));
        }
        else
        {
            player.World.Post(release);
        }
    }
}
