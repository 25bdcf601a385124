namespace Strikepoint.Kit.Items;

public enum ItemKind
{
    /// <summary>Restores health.</summary>
    HealthPack,

    /// <summary>Adds magazines to every gun carried.</summary>
    AmmoBox,

    /// <summary>One more grenade for the off hand.</summary>
    Grenade,

    /// <summary>Something to carry out, with no effect of its own.</summary>
    Intel,
}
