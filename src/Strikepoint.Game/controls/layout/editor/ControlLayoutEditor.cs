/*
 * Turns a control id into the matching drag component on a layout panel copy, which then moves
 * that copy and stores its place. Attach picks the concrete type and a lambda that sets that
 * type's own field; Add creates the component and runs the lambda. An undefined id throws before
 * anything is added to the copy.
 */
using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Controls.Layout;

/// <summary>Puts the right drag component on a control copy of the layout panel.</summary>
public static class ControlLayoutEditor
{
    /// <summary>Adds the editor component for <paramref name="id"/>, its field naming the copy itself.</summary>
    public static ControlDragBase Attach(SceneObject copy, ControlId id) => id switch
    {
        ControlId.Fire => Add<Fire_Drag>(copy, static (c, o) => c.Fire = o),
        ControlId.Zoom => Add<Zoom_Drag>(copy, static (c, o) => c.Zoom = o),
        ControlId.GunChange => Add<GunChange_Drag>(copy, static (c, o) => c.GunChange = o),
        ControlId.GunPickup => Add<GunPickup_Drag>(copy, static (c, o) => c.GunPickup = o),
        ControlId.GunDrop => Add<GunDrop_Drag>(copy, static (c, o) => c.GunDrop = o),
        ControlId.Jump => Add<Jump_Drag>(copy, static (c, o) => c.Jump = o),
        ControlId.Movement => Add<Movement_Drag>(copy, static (c, o) => c.Movement = o),
        ControlId.Reload => Add<Reload_Drag>(copy, static (c, o) => c.Reload = o),
        ControlId.Run => Add<Run_Drag>(copy, static (c, o) => c.Run = o),
        ControlId.Crouch => Add<Crouch_Drag>(copy, static (c, o) => c.Crouch = o),
        ControlId.Gernade => Add<Gernade_Drag>(copy, static (c, o) => c.Gernade = o),
        _ => throw new ArgumentOutOfRangeException(nameof(id), id, "Not an on-screen control."),
    };

    /// <summary>
    /// The base class declares no settable field, so the caller passes the assignment: for Fire, T
    /// is Fire_Drag and name sets its Fire field to the copy.
    /// </summary>
    private static T Add<T>(SceneObject copy, Action<T, SceneObject> name)
        where T : ControlDragBase, new()
    {
        var component = copy.AddComponent<T>();
        // With the field naming the carrying object, a drag stores the placed pixel itself; while
        // still unset, it falls back to that same object.
        name(component, copy);
        return component;
    }
}
