/*
 * Keeps the root objects and searches the trees beneath them by name, path, tag or component type.
 * The searches written here go depth first, roots in list order and a parent before its children,
 * so the first match in that order wins. Unless a caller can and does ask for inactive objects, an
 * inactive object is skipped together with everything below it.
 */
namespace Strikepoint.Engine.Core;

/// <summary>The top-level objects of the loaded scenes, in creation order, and lookups over them.</summary>
public sealed class Hierarchy
{
    private readonly List<SceneObject> _roots = new();

    /// <summary>
    /// This is the live list, not a copy, so it changes under a caller whose loop adds or removes
    /// roots.
    /// </summary>
    public IReadOnlyList<SceneObject> Roots => _roots;

    internal void AddRoot(SceneObject o) => _roots.Add(o);

    internal void RemoveRoot(SceneObject o) => _roots.Remove(o);

    /// <summary>An active object by name, or by a path such as "Canvas/pnPause".</summary>
    public SceneObject? Find(string nameOrPath) => Find(nameOrPath, includeInactive: false);

    /// <summary>
    /// A plain name is searched through every tree. A path is tried first from the roots, then from
    /// objects deeper down, so a match at the top level wins over a nested one. Returns null when
    /// nothing fits.
    /// </summary>
    public SceneObject? Find(string nameOrPath, bool includeInactive)
    {
        var slash = nameOrPath.IndexOf('/');
        if (slash >= 0)
        {
            // Only the first slash splits: "Canvas/pnPause/btn" gives "Canvas" and "pnPause/btn",
            // and the remainder goes to FindChild whole.
            var rootName = nameOrPath[..slash];
            var rest = nameOrPath[(slash + 1)..];
            for (var i = 0; i < _roots.Count; i++)
            {
                var root = _roots[i];
                if (root.Name == rootName && Visible(root, includeInactive))
                {
                    // A root with the right name but without the rest of the path does not end the
                    // search; another root of the same name may still match.
                    var found = root.FindChild(rest);
                    if (found != null && Visible(found, includeInactive))
                    {
                        return found;
                    }
                }
            }

            // A path may also start below the top level.
            for (var i = 0; i < _roots.Count; i++)
            {
                // Each root offers one starting point, the first object of that name in its tree.
                // If the rest is not found beneath it, the search moves on to the next root.
                var start = FindByName(_roots[i], rootName, includeInactive);
                var found = start?.FindChild(rest);
                // FindChild is not told about includeInactive, so its result has to be checked
                // here.
                if (found != null && Visible(found, includeInactive))
                {
                    return found;
                }
            }

            return null;
        }

        for (var i = 0; i < _roots.Count; i++)
        {
            var found = FindByName(_roots[i], nameOrPath, includeInactive);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// Considers active objects only and returns the first match, or null if there is none.
    /// </summary>
    public SceneObject? FindWithTag(string tag)
    {
        for (var i = 0; i < _roots.Count; i++)
        {
            var found = FindTag(_roots[i], tag);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// Appends to results without clearing it, so a caller that reuses a list must empty it first.
    /// </summary>
    public void FindAllWithTag(string tag, List<SceneObject> results)
    {
        for (var i = 0; i < _roots.Count; i++)
        {
            CollectTag(_roots[i], tag, results);
        }
    }

    /// <summary>
    /// T may be an interface as well as a component class. By default both the object and the
    /// component must be switched on.
    /// </summary>
    public T? FindComponent<T>(bool includeInactive = false)
        where T : class
    {
        for (var i = 0; i < _roots.Count; i++)
        {
            var found = FindComponentIn<T>(_roots[i], includeInactive);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    public void FindComponents<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        for (var i = 0; i < _roots.Count; i++)
        {
            _roots[i].GetComponentsInChildren(results, includeInactive);
        }
    }

    private static bool Visible(SceneObject o, bool includeInactive) => includeInactive || o.ActiveInHierarchy;

    private static SceneObject? FindByName(SceneObject o, string name, bool includeInactive)
    {
        // Leaving here prunes the whole subtree, so no child of an inactive object is looked at.
        if (!includeInactive && !o.ActiveInHierarchy)
        {
            return null;
        }

        if (o.Name == name)
        {
            return o;
        }

        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var found = FindByName(children[i], name, includeInactive);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    private static SceneObject? FindTag(SceneObject o, string tag)
    {
        if (!o.ActiveInHierarchy)
        {
            return null;
        }

        if (o.Tag == tag)
        {
            return o;
        }

        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var found = FindTag(children[i], tag);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    private static void CollectTag(SceneObject o, string tag, List<SceneObject> results)
    {
        if (!o.ActiveInHierarchy)
        {
            return;
        }

        if (o.Tag == tag)
        {
            // A match does not stop the descent: a tagged child of a tagged parent is added too,
            // after its parent.
            results.Add(o);
        }

        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
        {
            CollectTag(children[i], tag, results);
        }
    }

    private static T? FindComponentIn<T>(SceneObject o, bool includeInactive)
        where T : class
    {
        if (!includeInactive && !o.ActiveInHierarchy)
        {
            return null;
        }

        var c = o.GetComponent<T>();
        // The Enabled test applies only when the match is a Component. A switched-off match is
        // passed over and the search goes on into the children.
        if (c != null && (includeInactive || c is not Component comp || comp.Enabled))
        {
            return c;
        }

        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var found = FindComponentIn<T>(children[i], includeInactive);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }
}
