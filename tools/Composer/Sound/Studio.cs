using Tovin.Composer.Arranging;

namespace Tovin.Composer.Sound;

/// <summary>
/// Records takes and sets their levels. Every voice is measured and brought to its place in the mix, so the balance
/// does not depend on how loud a preset happens to be.
/// </summary>
public sealed class Studio(Sampler sampler)
{
    private const double RingSeconds = 1;
    private const double OnsetFade = 0.002;
    private const double JoinFade = 0.045;

    /// <summary>Exactly as long as its section, so that any other can follow it.</summary>
    public Clip Segment(Take take) => Record(take, take.Section.Seconds).Fade(OnsetFade, JoinFade);

    /// <summary>Rings on after its last bar.</summary>
    public Clip Ending(Take take) => Record(take, take.Section.Seconds + RingSeconds).Fade(OnsetFade, RingSeconds);

    /// <summary>Lasts as long as it can be heard.</summary>
    public Clip Effect(Take take) => Ending(take).WithoutSilentEnd().Fade(OnsetFade, JoinFade);

    /// <summary>The takes in a row, each ringing on into the next and the last into the first.</summary>
    public Clip Loop(IReadOnlyList<Take> takes)
    {
        Clip loop = Clip.Stereo(takes.Sum(take => take.Section.Seconds));
        double start = 0;
        foreach (Take take in takes)
        {
            loop.Add(Ending(take), Clip.Samples(start));
            start += take.Section.Seconds;
        }

        // The codec blurs a file's two ends, which would tick at the seam unless they are silent.
        return loop.Fade(2 * OnsetFade, 2 * OnsetFade);
    }

    private Clip Record(Take take, double seconds)
    {
        double loudness = take.Role.Loudness + take.Section.Level;
        Clip mix = Clip.Stereo(seconds);
        foreach (Track track in take.Tracks)
        {
            Clip clip = sampler.Play(track, seconds);
            if (!double.IsFinite(Loudness.Of(clip)))
            {
                throw take.Section.Heading.Error($"'{track.Voice.LineName}' is out of its instrument's range");
            }

            mix.Add(clip.AtLoudness(loudness + track.Voice.Level));
        }

        // Limiting takes loudness away from percussive players; the second pass gives most of it back.
        return mix
            .AtLoudness(loudness).LimitedTo(take.Role.Ceiling)
            .AtLoudness(loudness).LimitedTo(take.Role.Ceiling);
    }
}
