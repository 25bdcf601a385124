namespace Strikepoint.Desktop.Rendering;

/// <summary>Which characters are Chinese (drawn from the CJK font, and a line may break beside any of them).</summary>
internal static class CharacterClass
{
    public static bool IsCjk(int codepoint) =>
        (codepoint >= 0x2E80 && codepoint <= 0x9FFF)
        || (codepoint >= 0xF900 && codepoint <= 0xFAFF)
        || (codepoint >= 0xFE30 && codepoint <= 0xFE4F)
        || (codepoint >= 0xFF00 && codepoint <= 0xFFEF)
        || (codepoint >= 0x20000 && codepoint <= 0x2FA1F);

    /// <summary>Punctuation that closes a phrase and so never starts a line ("。", "，", "）", "…").</summary>
    public static bool ClosesPhrase(int codepoint) => codepoint switch
    {
        '。' or '，' or '、' or '；' or '：' or '？' or '！' or '）' or '」' or '』' or '】' or '》' or '〉' or '…' or '．' => true,
        _ => false,
    };

    public static bool ContainsCjk(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (char.IsHighSurrogate(c) || IsCjk(c))
            {
                return true;
            }
        }

        return false;
    }
}
