using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Controls.Layout;

/// <summary>Puts the right loader component on a live gameplay control.</summary>
public static class ControlLayoutLoader
{
    /// <summary>
    /// Adds the loader for <paramref name="id"/> to the live control's root object (the one whose
    /// rectangle places it), its field naming that object.
    /// </summary>
    public static ControlDropBase Attach(SceneObject control, ControlId id) => id switch
    {
        ControlId.Fire => Add<Fire_Drop>(control, static (c, o) => c.Fire = o),
        ControlId.Zoom => Add<Zoom_Drop>(control, static (c, o) => c.Zoom = o),
        ControlId.GunChange => Add<GunChange_Drop>(control, static (c, o) => c.GunChange = o),
        ControlId.GunPickup => Add<GunPickup_Drop>(control, static (c, o) => c.GunPickup = o),
        ControlId.GunDrop => Add<GunDrop_Drop>(control, static (c, o) => c.GunDrop = o),
        ControlId.Jump => Add<Jump_Drop>(control, static (c, o) => c.Jump = o),
        ControlId.Movement => Add<Movement_Drop>(control, static (c, o) => c.Movement = o),
        ControlId.Reload => Add<Reload_Drop>(control, static (c, o) => c.Reload = o),
        ControlId.Run => Add<Run_Drop>(control, static (c, o) => c.Run = o),
        ControlId.Crouch => Add<Crouch_Drop>(control, static (c, o) => c.Crouch = o),
        ControlId.Gernade => Add<Gernade_Drop>(control, static (c, o) => c.Gernade = o),
        _ => throw new ArgumentOutOfRangeException(nameof(id), id, "Not an on-screen control."),
    };

    private static T Add<T>(SceneObject control, Action<T, SceneObject> name)
        where T : ControlDropBase, new()
    {
        var component = control.AddComponent<T>();
        name(component, control);
        return component;
    }
}
