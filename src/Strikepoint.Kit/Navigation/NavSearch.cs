namespace Strikepoint.Kit.Navigation;

/// <summary>What a request for a route came to.</summary>
public enum NavSearch
{
    Found,
    NoRoute,

    /// <summary>This frame's searches are used up; ask again next frame.</summary>
    Later,
}
