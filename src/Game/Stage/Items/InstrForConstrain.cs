/// <summary>Marks the part of an instrument that follows its player.</summary>
public class InstrForConstrain : Component;
