using System.Reflection;
using Strikepoint.Engine;
using Strikepoint.Engine.Core;

namespace Strikepoint.Desktop.Window;

/// <summary>
/// Pauses a level when the window loses focus, as a phone game pauses when the player leaves
/// it: the gameplay scene's game manager gets its pause button's call. The manager is found by
/// name at run time, so nothing happens while the game has none.
/// </summary>
internal sealed class FocusPause
{
    public const string GameplayScene = Game.Frontend.SceneNames.GamePlay;
    public const string ManagerTypeName = "Strikepoint.Game.Play.GameManager";
    public const string PauseMethod = "btn_Pause";

    private readonly Type? _managerType;
    private readonly MethodInfo? _pause;
    private bool _hadFocus;

    public FocusPause()
    {
        _managerType = typeof(Strikepoint.Game.GameSetup).Assembly.GetType(ManagerTypeName);
        _pause = _managerType?.GetMethod(PauseMethod, BindingFlags.Instance | BindingFlags.Public, Type.EmptyTypes);
    }

    /// <summary>Call every frame with whether the window has the focus.</summary>
    public void Update(World world, bool focused)
    {
        var lost = _hadFocus && !focused;
        _hadFocus = focused;
        if (lost)
        {
            PauseLevel(world);
        }
    }

    /// <summary>Presses the level's pause button, unless there is no level or it is already paused.</summary>
    public bool PauseLevel(World world)
    {
        if (_pause == null || world.Scenes.ActiveScene != GameplayScene || world.Time.TimeScale <= 0f)
        {
            return false;
        }

        var manager = FindManager(world.Hierarchy.Roots);
        if (manager == null)
        {
            return false;
        }

        try
        {
            _pause.Invoke(manager, null);
        }
        catch (TargetInvocationException ex)
        {
            world.Log.Exception(ex.InnerException ?? ex, manager, PauseMethod);
        }

        return true;
    }

    private Component? FindManager(IReadOnlyList<SceneObject> objects)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (!o.ActiveInHierarchy)
            {
                continue;
            }

            var components = o.Components;
            for (var c = 0; c < components.Count; c++)
            {
                if (components[c].GetType() == _managerType && components[c].Enabled)
                {
                    return components[c];
                }
            }

            var found = FindManager(o.Children);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }
}
