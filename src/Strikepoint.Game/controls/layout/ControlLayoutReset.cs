using Strikepoint.Engine.Storage;

namespace Strikepoint.Game.Controls.Layout;

/// <summary>The layout editor's reset: every control's record goes, so every control stands at its factory place again.</summary>
public static class ControlLayoutReset
{
    public static void ResetAll(KeyValueStore store)
    {
        var records = ControlLayoutRecord.All;
        for (var i = 0; i < records.Count; i++)
        {
            var record = records[i];
            store.DeleteKey(record.FlagKey);
            store.DeleteKey(record.XKey);
            store.DeleteKey(record.YKey);
            store.DeleteKey(record.ZKey);
        }
    }
}
