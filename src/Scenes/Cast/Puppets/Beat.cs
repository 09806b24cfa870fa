namespace Tovin.Scenes.Cast;

/// <summary>A moment of a phrase, counted in beats, and the rhythms that motions are made of.</summary>
internal readonly record struct Beat(float Count)
{
    /// <summary>The length of a beat in a clip, at 110 a minute; <see cref="KeepsTime"/> fits it to the song.</summary>
    public const float Seconds = 60f / 110;

    public const int PerPhrase = 8;

    public const float PhraseSeconds = PerPhrase * Seconds;

    /// <summary>The beat at a clip's time of 0 to 1.</summary>
    public static Beat At(float time) => new(time * PerPhrase);

    /// <summary>Swings from 1 to -1 and back within the period.</summary>
    public float Swing(float period, float delay = 0) => float.CosPi(2 * (Count - delay) / period);

    /// <summary>Leaves 0 and lands on it again once in the period, like a ball or a drumstick.</summary>
    public float Bounce(float period, float delay = 0) => Math.Abs(float.SinPi((Count - delay) / period));

    /// <summary>Rests on each of the values in turn for an equal share of the phrase, sliding on just in time.</summary>
    public float Steps(params ReadOnlySpan<float> values)
    {
        float place = Count / PerPhrase * values.Length;
        int index = (int)place;
        float slide = Math.Clamp((place - index - 0.6f) / 0.4f, 0, 1);
        return float.Lerp(
            values[index % values.Length], values[(index + 1) % values.Length], Ease.InOutSine.Apply(slide));
    }

    public bool IsBetween(float from, float to) => Count >= from && Count < to;
}
