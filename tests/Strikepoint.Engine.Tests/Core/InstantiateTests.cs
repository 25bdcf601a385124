/*
 * Checks Instantiate on an inactive template with an inactive child and a component whose fields
 * point both into the template and out of it. References to the template's own parts must lead to
 * the matching parts of the copy, while the outside reference and the plain value carry over as
 * they are.
 */
using System.Numerics;
using Strikepoint.Engine.Core;

namespace Strikepoint.Engine.Tests.Core;

public sealed class InstantiateTests
{
    [Fact]
    public void ACopyIsPlacedOnAndItsInnerReferencesPointIntoTheCopy()
    {
        var t = new TestWorld();
        var outside = new SceneObject(t.World, "Outside");
        var template = new SceneObject(t.World, "Bomb");
        template.SetActive(false);
        var light = new SceneObject(t.World, "Light", template);
        light.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        light.SetActive(false);
        var holder = template.AddComponent<Holder>();
        holder.Inner = light;
        holder.Outer = outside;
        holder.InnerProbe = light.AddComponent<Probe>();
        holder.List.Add(light);
        holder.Setting = 7;

        var copy = t.World.Instantiate(template, new Vector3(5f, 0f, 0f), Quaternion.Identity);
        var copied = copy.GetComponent<Holder>()!;
        var copiedLight = copy.FindChild("Light")!;

        // The root of the copy comes up active although its template is not, while the child keeps
        // its own inactive state.
        Assert.True(copy.ActiveSelf);
        Assert.False(copiedLight.ActiveSelf);
        // The given position plus the child's local offset: (5, 0, 0) + (0, 1, 0).
        Assert.Equal(new Vector3(5f, 1f, 0f), copiedLight.Transform.Position);
        Assert.Same(copiedLight, copied.Inner);
        Assert.Same(outside, copied.Outer);
        Assert.Same(copiedLight.GetComponent<Probe>(), copied.InnerProbe);
        Assert.Equal([copiedLight], copied.List);
        // With a shared list, a change through the copy would also change the template.
        Assert.NotSame(holder.List, copied.List);
        Assert.Equal(7, copied.Setting);
        // OnCreated has run once on the active copy and not at all on the inactive template.
        Assert.Equal(1, copied.CreatedTimes);
        Assert.Equal(0, holder.CreatedTimes);
    }

    private sealed class Holder : Component
    {
        public SceneObject? Inner;
        public SceneObject? Outer;
        public Probe? InnerProbe;
        public List<SceneObject> List = new();
        public int Setting;
        public int CreatedTimes;

        protected internal override void OnCreated() => CreatedTimes++;
    }
}
