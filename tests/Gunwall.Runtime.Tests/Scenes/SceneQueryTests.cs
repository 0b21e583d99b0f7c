/*
 * Checks which objects and components the searches on a scene and on an object tree return. The
 * tests build small trees with an inactive object in them, add them to a TestHost scene, and
 * compare searches by component, by interface and by name.
 */
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Tests.Support;

namespace Gunwall.Runtime.Tests.Scenes;

public class SceneQueryTests
{
    interface IListenerLike { }

    sealed class Listener : Behaviour, IListenerLike { }

    sealed class Other : Behaviour { }

    [Fact]
    public void FindAllReturnsComponentsOnActiveObjectsOnlyAlsoByInterface()
    {
        using var t = new TestHost();
        var a = new SceneObject("a");
        a.Add(new Listener());
        var b = new SceneObject("b");
        var bChild = new SceneObject("b-child");
        bChild.Add(new Listener());
        b.AddChild(bChild);
        var off = new SceneObject("off");
        off.Add(new Listener());
        off.SetActive(false);
        // Three listeners exist, but the one on the inactive object is left out, so two remain.
        // The one on b's child shows that the search goes below the top objects.
        foreach (var o in new[] { a, b, off }) t.Scene.Add(o);

        var found = t.Scene.FindAll<IListenerLike>();
        Assert.Equal(2, found.Count);
        Assert.Null(t.Scene.FindFirst<Other>());
    }

    [Fact]
    public void ComponentLookupsOnTheTreeHonourInactiveFlag()
    {
        using var t = new TestHost();
        var root = new SceneObject("root");
        var hidden = new SceneObject("hidden");
        hidden.SetActive(false);
        var listener = hidden.Add(new Listener());
        root.AddChild(hidden);
        t.Scene.Add(root);

        // The inactive flag matters to the search through children alone: asking the hidden object
        // directly, or looking it up by name, still finds it.
        Assert.Null(root.GetInChildren<Listener>());
        Assert.Same(listener, root.GetInChildren<Listener>(includeInactive: true));
        Assert.Same(listener, hidden.Get<IListenerLike>());
        Assert.Same(hidden, root.FindChild("hidden"));
        Assert.Same(hidden, t.Scene.FindObject("hidden"));
    }
}
