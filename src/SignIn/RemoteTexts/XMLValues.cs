namespace Velmora.Zolvy;

/// <summary>The columns of the remote text sheet, by their names in its header.</summary>
public enum XMLValues
{
    Value1,
    Value2,
    Value3,
}
