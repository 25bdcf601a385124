namespace Strikepoint.Runner.Autoplay;

/// <summary>Counts of what the bot did besides walking and shooting.</summary>
internal sealed class PilotTally
{
    public int Reloads { get; set; }

    public int WeaponChanges { get; set; }

    public int Grenades { get; set; }

    public int HealthPacks { get; set; }

    public int ItemsTaken { get; set; }

    /// <summary>Popups and host screens closed with the pointer.</summary>
    public int ScreensClosed { get; set; }

    public void Add(PilotTally other)
    {
        Reloads += other.Reloads;
        WeaponChanges += other.WeaponChanges;
        Grenades += other.Grenades;
        HealthPacks += other.HealthPacks;
        ItemsTaken += other.ItemsTaken;
        ScreensClosed += other.ScreensClosed;
    }

    public override string ToString() =>
        $"{Reloads} reloads, {WeaponChanges} weapon changes, {Grenades} grenades, {HealthPacks} health packs, {ItemsTaken} items picked up, {ScreensClosed} popups and ads closed";
}
