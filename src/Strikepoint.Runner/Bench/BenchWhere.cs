namespace Strikepoint.Runner.Bench;

/// <summary>Which level a gameplay line measured and what covered it.</summary>
internal sealed record BenchWhere(int Level, string Cover);
