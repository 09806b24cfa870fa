/*
 * Turns layer names into indices and bit masks. Each Layer searches the name table when its index
 * or mask is first needed and keeps the result, and the combined masks are joined from those
 * single bits. A field's text must match its table entry exactly, since a mismatch raises no error
 * and only yields an empty mask.
 */
namespace Tovin;

/// <summary>The named layers that a node can lie on.</summary>
public static class Layers
{
    // A layer's index is its place here. Nodes start on layer 0.
    private static readonly string[] Names =
    [
        "Default", "Ignore Raycast", "Water", "Static", "Blocker", "CharStand", "Characters", "Props", "Props3D",
        "Instruments", "Scenes", "Drag", "Drop", "Tap", "SpaceChecker", "ClickEvent", "ShadowMesh", "ShadowMeshF",
        "ShadowMeshB", "ShadowMeshY", "ShadowMeshL", "ShadowMeshNPC", "UI",
    ];

    /// <summary>
    /// The order of these fields is free; an index comes only from the order of Names.
    /// </summary>
    public static readonly Layer IgnoreRaycast = new("Ignore Raycast");
    public static readonly Layer Water = new("Water");
    public static readonly Layer Default = new("Default");
    public static readonly Layer Static = new("Static");
    public static readonly Layer Blocker = new("Blocker");
    public static readonly Layer CharStand = new("CharStand");
    public static readonly Layer Characters = new("Characters");
    public static readonly Layer Props = new("Props");
    public static readonly Layer Props3D = new("Props3D");
    public static readonly Layer Instruments = new("Instruments");
    public static readonly Layer Scenes = new("Scenes");
    public static readonly Layer Drag = new("Drag");
    public static readonly Layer Drop = new("Drop");
    public static readonly Layer Tap = new("Tap");
    public static readonly Layer SpaceChecker = new("SpaceChecker");
    public static readonly Layer ClickEvent = new("ClickEvent");
    public static readonly Layer ShadowMesh = new("ShadowMesh");
    public static readonly Layer ShadowMeshF = new("ShadowMeshF");
    public static readonly Layer ShadowMeshB = new("ShadowMeshB");
    public static readonly Layer ShadowMeshY = new("ShadowMeshY");
    public static readonly Layer ShadowMeshL = new("ShadowMeshL");
    public static readonly Layer ShadowMeshNPC = new("ShadowMeshNPC");
    public static readonly Layer UI = new("UI");

    /// <summary>
    /// Default has index 0 and Static index 3, so the mask is 1 | 8 = 9.
    /// </summary>
    public static int GroundMask() => Default.Mask | Static.Mask;

    /// <summary>
    /// Covers the adjacent indices 6 to 10, which gives 64 + 128 + 256 + 512 + 1024 = 1984.
    /// </summary>
    public static int MovableMask() => Characters.Mask | Props.Mask | Props3D.Mask | Instruments.Mask | Scenes.Mask;

    /// <summary>
    /// Blocker adds bit 4 and ClickEvent bit 15, so 1984 becomes 34768.
    /// </summary>
    public static int ClickMask() => MovableMask() | Blocker.Mask | ClickEvent.Mask;

    public sealed class Layer(string name)
    {
        /// <summary>
        /// Null until the first lookup. A failed one is stored as -1, so it is not repeated either.
        /// </summary>
        private int? _index;

        public string Name => name;

        /// <summary>-1 for an unknown name.</summary>
        public int LayerIndex => Init();

        /// <summary>
        /// Without the check, a shift by -1 would count as a shift by 31 and set the sign bit. An
        /// int has room for indices up to 31.
        /// </summary>
        public int Mask => LayerIndex < 0 ? 0 : 1 << LayerIndex;

        /// <summary>Looks the name up, the first time only.</summary>
        public int Init() => _index ??= Array.IndexOf(Names, name);

        public override string ToString() => name;
    }
}
