namespace Tovin;

/// <summary>Marks a node as a part of the customization panel's list.</summary>
public class CustomizationItem : Component;
