namespace Strikepoint.Runner;

/// <summary>The exit statuses of the program.</summary>
public static class ExitCodes
{
    /// <summary>The run went well (every expectation of a script held).</summary>
    public const int Ok = 0;

    /// <summary>The run could not start or went wrong (no display, store in use, a failed expectation).</summary>
    public const int Failed = 1;

    /// <summary>The command line or the script is malformed.</summary>
    public const int Usage = 2;
}
