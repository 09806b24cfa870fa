namespace HUDWidget;

/// <summary>The colours of the <see cref="Console"/>'s messages.</summary>
public sealed record OutputColor
{
    internal static readonly Color Yellow = Color.Rgb(0xffeb04);

    public Color Log { get; init; } = Color.White;

    public Color Warning { get; init; } = Yellow;

    public Color Error { get; init; } = Color.Red;

    internal Color Of(LogType type) => type switch
    {
        LogType.Error or LogType.Exception => Error,
        LogType.Assert => new Color(1, 0, 1),
        LogType.Warning => Warning,
        LogType.Log => Log,
        _ => Color.White,
    };
}
