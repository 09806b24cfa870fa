namespace Tovin.Scenes.Cast;

/// <summary>A companion musician: its figures and its instrument, which is a model of its own.</summary>
/// <param name="Name">The item's name without its prefix.</param>
/// <param name="Instrument">Builds the instrument's pictures, measured from the first figure's feet.</param>
internal sealed record Act(string Name, NpcType Type, Puppet[] Puppets, Func<Node[]> Instrument)
{
    /// <summary>Adds the instrument's moving parts to a clip, given the beat at each of its times.</summary>
    public Action<Clip, Func<float, Beat>>? WorkInstrument { get; init; }

    /// <summary>Figures that float leave their instrument on the floor; one on its feet carries it.</summary>
    public bool CarriesInstrument => Puppets[0].Hover is null;
}
