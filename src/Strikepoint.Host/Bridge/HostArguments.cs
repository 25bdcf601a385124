using System.Globalization;
using Strikepoint.Engine.Services;

namespace Strikepoint.Host.Bridge;

/// <summary>The arguments of one bridge call, read with the types the host method declares, as a Java signature would check them.</summary>
internal readonly struct HostArguments(string method, object?[] values)
{
    public int Count => values.Length;

    /// <summary>The arguments as the call recorder writes them: joined with commas, null as empty.</summary>
    public string Joined
    {
        get
        {
            // Most calls have none: their record costs nothing.
            if (values.Length == 0)
            {
                return string.Empty;
            }

            var parts = new string[values.Length];
            for (var i = 0; i < values.Length; i++)
            {
                parts[i] = Convert.ToString(values[i], CultureInfo.InvariantCulture) ?? string.Empty;
            }

            return string.Join(",", parts);
        }
    }

    public void Expect(int count)
    {
        if (values.Length != count)
        {
            throw new HostBridgeException($"{method} takes {count} argument(s), got {values.Length}.");
        }
    }

    /// <summary>Checks the arguments against a signature, one letter each: I for an int, S for a string (or null).</summary>
    public void Expect(string signature)
    {
        Expect(signature.Length);
        for (var i = 0; i < signature.Length; i++)
        {
            if (signature[i] == 'I')
            {
                Int(i);
            }
            else
            {
                String(i);
            }
        }
    }

    public int Int(int index) => values[index] is int i
        ? i
        : throw new HostBridgeException($"{method}: argument {index + 1} must be an int.");

    public string? String(int index) => values[index] is null or string
        ? (string?)values[index]
        : throw new HostBridgeException($"{method}: argument {index + 1} must be a string.");
}
