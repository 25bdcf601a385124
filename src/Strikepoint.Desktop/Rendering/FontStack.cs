namespace Strikepoint.Desktop.Rendering;

/// <summary>Fonts tried in order for each character: the first that has it draws it.</summary>
internal sealed class FontStack : IGlyphMetrics
{
    /// <summary>Width of the box drawn for a character no font has, at size 1.</summary>
    public const float MissingAdvance = 0.6f;

    private readonly FontFace[] _faces;

    public FontStack(FontFace[] faces) => _faces = faces;

    public int FaceCount => _faces.Length;

    public bool TryResolve(int codepoint, out FontFace face, out int index)
    {
        for (var i = 0; i < _faces.Length; i++)
        {
            if (_faces[i].TryGlyph(codepoint, out index))
            {
                face = _faces[i];
                return true;
            }
        }

        face = null!;
        index = -1;
        return false;
    }

    public float Advance(int codepoint)
    {
        if (codepoint < 0x20)
        {
            return 0f;
        }

        return TryResolve(codepoint, out var face, out var index) ? face.Advance(index) : MissingAdvance;
    }
}
