namespace Tovin.Config;

/// <summary>What comes of bringing two items together.</summary>
public class InteractionResult
{
    public static InteractionResult NoInteraction { get; } = new();

    public string? FirstAllowState { get; set; }

    public string? SecondAllowState { get; set; }

    public InteractionType Interaction { get; set; }

    public string Result { get; set; } = "";

    /// <summary>How many objects to create.</summary>
    public int Quantity { get; set; } = 1;

    public InteractionKeepStatus KeepStatus { get; set; }

    /// <summary>The state of a created object.</summary>
    public string? ObjectState { get; set; }

    public Sound Sound { get; set; } = Sound.Interaction;
}
