namespace Tovin.Engine;

/// <summary>
/// Listens to a mixer in place of a device. Under a manual clock it hears the same samples on every run.
/// </summary>
internal sealed class AudioTap
{
    private readonly Action<ReadOnlySpan<float>> _listener;
    private readonly float[] _block = new float[1024 * AudioFormat.Channels];
    private long _cursor;

    public AudioTap(long frame, Action<ReadOnlySpan<float>> listener)
    {
        _cursor = frame;
        _listener = listener;
    }

    public void CatchUp(RunList runs, long frame)
    {
        while (_cursor < frame)
        {
            var block = _block.AsSpan(0, (int)Math.Min(_block.Length, (frame - _cursor) * AudioFormat.Channels));
            runs.Render(block, _cursor, 1);
            _cursor += block.Length / AudioFormat.Channels;
            _listener(block);
        }
    }
}
