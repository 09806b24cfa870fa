namespace HUDWidget;

/// <summary>Shows the frame rate, measured in real time so that it holds while the game is paused.</summary>
public class FPS() : Readout(1, "FPS", new Rect(140, 10, 100, 55))
{
    public bool updateColor = true;

    private double seconds;
    private int frames;

    protected override void OnFrame()
    {
        frames++;
        seconds += Time.RealDelta;
    }

    protected override void Refresh()
    {
        if (seconds <= 0)
        {
            return;
        }

        var rate = frames / seconds;
        (frames, seconds) = (0, 0);
        Text = rate.ToString("f1");
        TextColor = rate switch
        {
            _ when !updateColor => Color.White,
            >= 30 => new Color(0, 1, 0),
            > 10 => Color.Red,
            _ => OutputColor.Yellow,
        };
    }
}
