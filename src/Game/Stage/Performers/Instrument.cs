namespace Tovin;

/// <summary>The animation controller of an instrument's model.</summary>
public class Instrument : AnimationController;
