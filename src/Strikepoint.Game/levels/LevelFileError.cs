using System.Globalization;

namespace Strikepoint.Game.Levels;

/// <summary>What is wrong with a level file: the file, the line (0 when unknown), the field and the reason.</summary>
public sealed record LevelFileError(string File, int Line, string Field, string Reason)
{
    public override string ToString()
    {
        var where = Line > 0 ? File + " line " + Line.ToString(CultureInfo.InvariantCulture) : File;
        return Field.Length > 0 ? where + ", " + Field + ": " + Reason : where + ": " + Reason;
    }
}
