using Strikepoint.Engine;

namespace Strikepoint.Desktop.Window;

/// <summary>
/// The painters drawn after every canvas, in the order they were added. Register them before
/// the window runs: <c>OverlayPainters.For(world).Add(painter)</c>.
/// </summary>
public sealed class OverlayPainters
{
    private readonly List<IOverlayPainter> _painters = new();

    public IReadOnlyList<IOverlayPainter> Painters => _painters;

    /// <summary>The world's list, made and registered as a service on first use.</summary>
    public static OverlayPainters For(World world)
    {
        var list = world.Services.Get<OverlayPainters>();
        if (list == null)
        {
            list = new OverlayPainters();
            world.Services.Register(list);
        }

        return list;
    }

    public void Add(IOverlayPainter painter)
    {
        if (!_painters.Contains(painter))
        {
            _painters.Add(painter);
        }
    }

    public void Remove(IOverlayPainter painter) => _painters.Remove(painter);
}
