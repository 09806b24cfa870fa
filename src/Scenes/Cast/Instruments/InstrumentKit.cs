using Tovin.Animation;

namespace Tovin.Scenes.Cast;

/// <summary>An instrument: what of it stands on the floor, and the props that go on the girl and move with her.</summary>
/// <param name="Pose">Also names the item and its sound.</param>
/// <param name="Floor">Its picture in "instruments/standing".</param>
internal sealed record InstrumentKit(CharacterBodyState Pose, string Floor)
{
    public static readonly InstrumentKit[] All =
    [
        new(CharacterBodyState.Microphone, "microphone-stand") { InLeftHand = "microphone" },
        new(CharacterBodyState.LaserHarp, "laser-harp") { Lights = "laser-beams" },
        new(CharacterBodyState.DrumSet, "drum-set")
        {
            InLeftHand = "drumstick",
            InRightHand = "drumstick",
            Cymbals = [new(-126, 214, -12), new(128, 214, 12)],
        },
        new(CharacterBodyState.Guitar, "guitar-amp") { OnStrap = "guitar" },
        new(CharacterBodyState.Violin, "music-stand") { OnStrap = "violin", InLeftHand = "violin-bow" },
        new(CharacterBodyState.Synthesizer, "synthesizer"),
        new(CharacterBodyState.Marimba, "marimba") { InLeftHand = "mallet", InRightHand = "mallet" },
        new(CharacterBodyState.Flute, "music-stand") { OnStrap = "flute" },
        new(CharacterBodyState.Ukulele, "flower-pot") { OnStrap = "ukulele" },
        new(CharacterBodyState.Bass, "bass-amp") { OnStrap = "bass" },
        new(CharacterBodyState.Sampler, "sampler") { Lights = "sampler-lights" },
    ];

    /// <summary>A picture in "instruments/standing" that pulses on the beat.</summary>
    public string? Lights { get; private init; }

    public Placing[] Cymbals { get; private init; } = [];

    public bool IsCarried => OnStrap is not null;

    /// <summary>The props' pictures in "instruments/held", each with the girl's slot that takes it.</summary>
    public IEnumerable<(string Slot, string Picture)> Props =>
        from prop in new[]
        {
            (Slot: GirlTemplate.Strap, Picture: OnStrap),
            (Slot: GirlTemplate.LeftHand, Picture: InLeftHand),
            (Slot: GirlTemplate.RightHand, Picture: InRightHand),
        }
        where prop.Picture is not null
        select (prop.Slot, prop.Picture);

    private string? OnStrap { get; init; }

    private string? InLeftHand { get; init; }

    private string? InRightHand { get; init; }
}
