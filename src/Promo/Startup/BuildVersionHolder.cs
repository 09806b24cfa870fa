namespace Kastelo.Program;

/// <summary>The same holder, for scenes that know it under this namespace.</summary>
public sealed class BuildVersionHolder : Utility.BuildVersionHolder;
