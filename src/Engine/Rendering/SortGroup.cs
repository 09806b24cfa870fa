namespace Tovin.Engine;

/// <summary>
/// Sorts everything under this node as one thing at the node's depth, such as a puppet with its instrument; within
/// it only <see cref="Graphic.Order"/> counts. The outermost group wins.
/// </summary>
public sealed class SortGroup : Component;
