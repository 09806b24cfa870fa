namespace Tovin.Engine;

/// <summary>Shows the node's children, and lets them be touched, only inside its rectangle.</summary>
public sealed class Mask : Component;
