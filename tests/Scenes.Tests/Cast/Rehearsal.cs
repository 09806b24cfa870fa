using Tovin.Manipulation.Controllers;
using Tovin.Manipulation.Drop;
using Tovin.Playtest;
using Tovin.Spawn;

namespace Tovin.Scenes.Tests.Cast;

/// <summary>One girl in a place of her own in the running game, where no screen interferes with her.</summary>
internal sealed class Rehearsal
{
    private readonly MovableObjectSpawner _spawner;

    public Rehearsal(Player game, string girl = "CHA_Fenwyn")
    {
        _spawner = game.WaitFor<MovableObjectSpawner>();
        game.WaitFor<CharacterSlot>();
        var slot = new CharacterSlot { _instrSlot = Instrument };
        Place = new Node("Rehearsal").With(new Node("Girl").With(slot), new Node("Instrument").With(Instrument)).Spawn();
        slot.Accept(Spawn(girl));
        Girl = slot.Character!;
        game.Step();
    }

    public Node Place { get; }

    public Character Girl { get; }

    public InstrumentSlotDropDetector Instrument { get; } = new();

    /// <summary>The pictures of what she holds, in order.</summary>
    public string[] Props =>
    [
        .. Girl.GetAllInChildren<HandSlotDropDetector>()
            .SelectMany(slot => slot.GetAllInChildren<Cutout>())
            .Select(picture => picture.Sprite!.Symbol!)
            .Order(),
    ];

    public string[] ItemsNamed(string prefix) =>
        [.. _spawner.FindSpawnObjects(prefix, FindString.StartsWith).Select(template => template.Name)];

    public SpawnableObject Spawn(string item) => _spawner.Spawn(item)!;

    /// <summary>Swaps her instrument as the screens do; with null she only loses it.</summary>
    public void Hand(string? instrument)
    {
        Girl.ResetInstrument();
        Girl.ReleaseSlots();
        Instrument.Reject();
        if (instrument is not null)
        {
            Instrument.Accept(Spawn(instrument));
        }
    }

    public bool IsIn(string state) => !Girl.Animator!.IsInTransition() && Girl.Animator.CurrentState().IsNamed(state);
}
