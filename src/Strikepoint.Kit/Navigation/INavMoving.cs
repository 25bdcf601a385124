namespace Strikepoint.Kit.Navigation;

/// <summary>A body that moves about the level by itself (a vehicle): its colliders are no ground or props for the navigation.</summary>
public interface INavMoving
{
}
