/*
 * Pins the names that tie each ControlId to its stored keys, its defaults and its own editor and
 * loader classes. The first test compares the keys as literal text. The second attaches both
 * components to one object per control and checks their type names and fields by reflection, so
 * renaming a class or field breaks it even when everything compiles.
 */
using System.Reflection;
using Strikepoint.Engine.Core;
using Strikepoint.Game.Controls.Layout;

namespace Strikepoint.Game.Tests.Controls.Layout;

public class ControlLayoutRecordTests
{
    /// <summary>
    /// Players' layouts are saved under these exact strings, so a changed key, even the spelling
    /// "Gernade", would leave a saved position unread.
    /// </summary>
    [Theory]
    [InlineData(ControlId.Fire, "Customized1", "FireX", "FireY", "FireZ")]
    [InlineData(ControlId.Zoom, "Customized2", "ZoomX", "ZoomY", "ZoomZ")]
    [InlineData(ControlId.GunChange, "Customized3", "GunChangeX", "GunChangeY", "GunChangeZ")]
    [InlineData(ControlId.GunPickup, "Customized4", "GunPickupX", "GunPickupY", "GunPickupZ")]
    [InlineData(ControlId.GunDrop, "Customized5", "GunDropX", "GunDropY", "GunDropZ")]
    [InlineData(ControlId.Jump, "Customized6", "JumpX", "JumpY", "JumpZ")]
    [InlineData(ControlId.Movement, "Customized7", "MovementX", "MovementY", "MovementZ")]
    [InlineData(ControlId.Reload, "Customized8", "ReloadX", "ReloadY", "ReloadZ")]
    [InlineData(ControlId.Run, "Customized9", "RunX", "RunY", "RunZ")]
    [InlineData(ControlId.Crouch, "Customized10", "CrouchX", "CrouchY", "CrouchZ")]
    [InlineData(ControlId.Gernade, "Customized11", "GernadeX", "GernadeY", "GernadeZ")]
    public void Each_control_keeps_its_four_keys_under_the_stored_names(ControlId id, string flag, string x, string y, string z)
    {
        var r = ControlLayoutRecord.For(id);
        Assert.Equal((flag, x, y, z), (r.FlagKey, r.XKey, r.YKey, r.ZKey));
        Assert.Equal(id, ControlDefaults.For(id).Control);
    }

    [Fact]
    public void Every_control_gets_an_editor_and_a_loader_of_its_own_name_whose_field_names_the_carrying_object()
    {
        var t = new LayoutWorld();
        var drags = new HashSet<Type>();
        var drops = new HashSet<Type>();
        foreach (var r in ControlLayoutRecord.All)
        {
            var copy = new SceneObject(t.World, r.Name);
            var drag = ControlLayoutEditor.Attach(copy, r.Control);
            var drop = ControlLayoutLoader.Attach(copy, r.Control);

            // For Fire the two types must be Fire_Drag and Fire_Drop.
            Assert.Equal(r.Name + "_Drag", drag.GetType().Name);
            Assert.Equal(r.Name + "_Drop", drop.GetType().Name);
            Assert.Same(copy, ControlField(drag, r.Name));
            Assert.Same(copy, ControlField(drop, r.Name));
            drags.Add(drag.GetType());
            drops.Add(drop.GetType());
        }

        // The sets hold distinct types, so 11 means no two controls share a class.
        Assert.Equal(11, drags.Count);
        Assert.Equal(11, drops.Count);
    }

    private static object? ControlField(object component, string name)
    {
        // Finds only a public instance field, such as Fire on Fire_Drag; a private field or a
        // property gives null and fails below.
        var field = component.GetType().GetField(name, BindingFlags.Public | BindingFlags.Instance);
        Assert.NotNull(field);
        Assert.Equal(typeof(SceneObject), field.FieldType);
        return field.GetValue(component);
    }
}
