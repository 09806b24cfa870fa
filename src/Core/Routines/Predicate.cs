namespace Tovin.Generic.Routines;

public delegate bool Predicate();
