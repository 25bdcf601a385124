namespace Strikepoint.Runner.Bench;

/// <summary>
/// Which level a gameplay line measured and what covered it; how many enemies lived at the end
/// and how many shots and strikes they made in the timed frames.
/// </summary>
internal sealed record BenchWhere(int Level, string Cover, int Enemies = 0, int EnemyAttacks = 0);
