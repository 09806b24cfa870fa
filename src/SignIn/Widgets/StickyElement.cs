namespace Velmora.Zolvy;

/// <summary>Marks the part of a scrolled content that a <see cref="StickySystem"/> keeps in sight.</summary>
public sealed class StickyElement : Component;
