namespace Tovin.Manipulation;

/// <summary>Where a dragged item ended up.</summary>
public record struct DropInfo(DropType Type)
{
    public override readonly string ToString() => $"{{DropType = {Type}}}";
}
