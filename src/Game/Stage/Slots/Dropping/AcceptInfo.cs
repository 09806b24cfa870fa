namespace Tovin.Manipulation.Drop;

/// <summary>How an item came to its target.</summary>
public record struct AcceptInfo(AcceptType AcceptType);
