using System.CommandLine;

namespace Strikepoint.Desktop.Launch;

/// <summary>What the command line asks for: a run with these options, the help text, or a one-line problem.</summary>
internal sealed class CommandLineResult
{
    private CommandLineResult(LaunchOptions? options, string? error, ParseResult? helpRequest)
    {
        Options = options;
        Error = error;
        HelpRequest = helpRequest;
    }

    public LaunchOptions? Options { get; }

    /// <summary>One line naming the option and the accepted values.</summary>
    public string? Error { get; }

    /// <summary>Set when --help (or --version) was given: invoking it prints the text.</summary>
    public ParseResult? HelpRequest { get; }

    public static CommandLineResult Run(LaunchOptions options) => new(options, null, null);

    public static CommandLineResult Problem(string error) => new(null, error, null);

    public static CommandLineResult Help(ParseResult request) => new(null, null, request);
}
