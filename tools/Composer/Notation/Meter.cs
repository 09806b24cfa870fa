namespace Tovin.Composer.Notation;

/// <summary>Turns steps (quavers, eight to a bar) into time. Swing puts off-beats on the last triplet.</summary>
public sealed record Meter(double Tempo, bool Swings)
{
    public const int StepsPerBar = 8;
    public const int StepsPerBeat = 2;

    public double BeatSeconds => 60 / Tempo;

    /// <summary>The fewest equal parts of a beat that have every step on one of them.</summary>
    public int PartsPerBeat => Swings ? 3 : 2;

    public double Beats(double step)
    {
        double beat = Math.Floor(step / StepsPerBeat);
        double within = step - beat * StepsPerBeat;
        double offbeat = Swings ? 2.0 / 3 : 0.5;
        return beat + (within <= 1 ? within * offbeat : double.Lerp(offbeat, 1, within - 1));
    }

    public double Seconds(double step) => Beats(step) * BeatSeconds;

    /// <summary>How strong a step is in its bar: 4 for the downbeat, down to 0 between the quavers.</summary>
    public static int Weight(double step) => new[] { 8, 4, 2, 1 }.Count(period => step % period == 0);
}
