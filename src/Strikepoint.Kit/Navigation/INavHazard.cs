namespace Strikepoint.Kit.Navigation;

/// <summary>A trigger volume nobody should walk into (a death zone): the navigation leaves it out.</summary>
public interface INavHazard
{
}
