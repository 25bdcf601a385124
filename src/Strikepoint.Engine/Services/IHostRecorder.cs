namespace Strikepoint.Engine.Services;

/// <summary>What the host stand-in was asked to do, for scenario checks.</summary>
public interface IHostRecorder
{
    /// <summary>The text of the last toast the host showed since the last <see cref="Clear"/>; null when none.</summary>
    string? LastToast { get; }

    /// <summary>How many calls of the named host method arrived since the last <see cref="Clear"/>.</summary>
    int CallCount(string method);

    /// <summary>The arguments of the named method's last call, joined with commas; null when it was not called.</summary>
    string? LastArguments(string method);

    /// <summary>Forgets every call and toast recorded so far.</summary>
    void Clear();
}
