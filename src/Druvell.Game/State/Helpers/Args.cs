namespace Quorvane.Druvell;

/// <summary>A pair of values.</summary>
public readonly record struct Args<T1, T2>(T1 t1, T2 t2);
