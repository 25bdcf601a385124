namespace Strikepoint.Runner.Scenario.Targets;

/// <summary>The comparisons of expect lines: = != &lt; &lt;= &gt; &gt;=.</summary>
public enum CompareOp
{
    Equal,
    NotEqual,
    Less,
    LessOrEqual,
    Greater,
    GreaterOrEqual,
}
