namespace Tovin.Engine;

public sealed partial class Emitter
{
    /// <summary>Each particle shows one of these; with none it is a plain square.</summary>
    public Sprite[] Sprites { get; set; } = [];

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public Burst[] Bursts { get; set; } = [];

    /// <summary>The seconds of one cycle of emission.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    public bool PlaysOnEnable { get; set; }

    /// <summary>Begins as if it had been running for a lifetime already.</summary>
    public bool Prewarms { get; set; }

    public bool InRealTime { get; set; }

    /// <summary>Particles stay behind when the emitter moves.</summary>
    public bool LeavesTrail { get; set; }

    public int MaxParticles { get; set; } = 300;

    /// <summary>The size of the box around the node in which particles are born.</summary>
    public Vector2 Area { get; set; }

    /// <summary>How far along its direction a particle is born: a ring, or from 0 a disc.</summary>
    public Spread Radius { get; set; }

    /// <summary>In degrees anticlockwise from the right, so 90 is up.</summary>
    public Spread Direction { get; set; } = (0, 360);

    public Spread Speed { get; set; }

    /// <summary>In seconds.</summary>
    public Spread Life { get; set; } = 1;

    /// <summary>The length of a particle's longer side.</summary>
    public Spread Size { get; set; } = 1;

    /// <summary>In degrees.</summary>
    public Spread Angle { get; set; }

    /// <summary>In degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Downward acceleration; negative floats upwards.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast speed is lost: at 1, about two thirds of it in a second.</summary>
    public float Drag { get; set; }

    /// <summary>How far a particle drifts from side to side.</summary>
    public float Sway { get; set; }

    /// <summary>In cycles a second.</summary>
    public float SwayRate { get; set; } = 0.4f;

    /// <summary>Turns a second about the particle's own axis, as falling paper does.</summary>
    public float Flutter { get; set; }

    public Curve SizeOverLife { get; set; } = 1;

    public Curve AlphaOverLife { get; set; } = new((0.7f, 1), (1, 0));

    /// <summary>The colour that a particle turns to in the course of its life.</summary>
    public Color? EndColor { get; set; }
}
