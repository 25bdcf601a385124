using System.Globalization;
using Strikepoint.Engine.Storage;

namespace Strikepoint.Game.Controls.Layout;

/// <summary>
/// The four stored keys of one on-screen control: a flag that reads "true" once the player has
/// dragged it, and the x, y, z of where it was put (screen pixels, origin bottom-left). The key
/// names are built once, so per-frame readers allocate nothing.
/// </summary>
public sealed class ControlLayoutRecord
{
    /// <summary>The only value ever written under a flag key.</summary>
    public const string CustomizedValue = "true";

    private static readonly ControlLayoutRecord[] Records = BuildAll();

    private ControlLayoutRecord(ControlId control)
    {
        Control = control;
        Name = control.ToString();
        FlagKey = "Customized" + ((int)control).ToString(CultureInfo.InvariantCulture);
        XKey = Name + "X";
        YKey = Name + "Y";
        ZKey = Name + "Z";
    }

    /// <summary>All eleven records, in the order of their tags.</summary>
    public static IReadOnlyList<ControlLayoutRecord> All => Records;

    public ControlId Control { get; }

    /// <summary>The control's name as the keys spell it ("Fire", "GunChange", "Gernade").</summary>
    public string Name { get; }

    public string FlagKey { get; }

    public string XKey { get; }

    public string YKey { get; }

    public string ZKey { get; }

    public static ControlLayoutRecord For(ControlId control)
    {
        var index = (int)control - 1;
        if ((uint)index >= (uint)Records.Length)
        {
            throw new ArgumentOutOfRangeException(nameof(control), control, "Not an on-screen control.");
        }

        return Records[index];
    }

    /// <summary>Exactly "true", compared ordinally; a missing flag reads as the empty string.</summary>
    public static bool IsCustomized(string flag) => string.Equals(flag, CustomizedValue, StringComparison.Ordinal);

    /// <summary>Reads x, y, z into <paramref name="position"/>; a missing coordinate reads as 0.</summary>
    public void ReadPosition(KeyValueStore store, float[] position)
    {
        position[0] = store.GetFloat(XKey);
        position[1] = store.GetFloat(YKey);
        position[2] = store.GetFloat(ZKey);
    }

    public void WritePosition(KeyValueStore store, float[] position)
    {
        store.SetFloat(XKey, position[0]);
        store.SetFloat(YKey, position[1]);
        store.SetFloat(ZKey, position[2]);
    }

    private static ControlLayoutRecord[] BuildAll()
    {
        var ids = Enum.GetValues<ControlId>();
        var records = new ControlLayoutRecord[ids.Length];
        for (var i = 0; i < ids.Length; i++)
        {
            records[(int)ids[i] - 1] = new ControlLayoutRecord(ids[i]);
        }

        return records;
    }
}
