namespace Tovin.Manipulation.Controllers;

/// <summary>A part of the stage that is not spawned.</summary>
public class StaticObject : InteractiveObjectController;
