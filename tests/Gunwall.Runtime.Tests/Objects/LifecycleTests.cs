/*
 * Pins down which lifecycle callbacks an object's behaviours get, and in what order, as it is
 * added, activated, disabled and destroyed. A Recorder writes its label and the name of the step
 * into a shared journal, and the tests compare the whole list, so an extra or missing call fails
 * as well as a wrong order. Creation and activation happen inside the call that causes them, while
 * the first-frame step and destruction wait for a frame to run.
 */
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Tests.Support;

namespace Gunwall.Runtime.Tests.Objects;

public class LifecycleTests
{
    [Fact]
    public void ActiveObjectIsCreatedAndActivatedOnAddThenStartsBeforeItsFirstFrame()
    {
        var journal = new List<string>();
        using var t = new TestHost();
        var obj = new SceneObject("a");
        obj.Add(new Recorder { Journal = journal });
        t.Scene.Add(obj);
        // No frame has run yet, so both calls came from Scene.Add itself.
        Assert.Equal(["r.create", "r.activate"], journal);

        t.Frames(2);
        Assert.Equal(["r.create", "r.activate", "r.first", "r.frame", "r.late", "r.frame", "r.late"], journal);
    }

    [Fact]
    public void ObjectCreatedInactiveRunsNothingUntilActivated()
    {
        var journal = new List<string>();
        using var t = new TestHost();
        var obj = new SceneObject("a");
        // Switched off before it joins the scene; otherwise Add would create and activate it at
        // once.
        obj.SetActive(false);
        obj.Add(new Recorder { Journal = journal });
        t.Scene.Add(obj);
        t.Frame();
        Assert.Empty(journal);

        obj.SetActive(true);
        t.Frame();
        obj.SetActive(false);
        obj.SetActive(true);
        // Create and first happen once in the object's life. The second activation adds
        // "r.activate" alone, and since no frame follows it there is no further "r.frame".
        Assert.Equal(["r.create", "r.activate", "r.first", "r.frame", "r.late", "r.deactivate", "r.activate"], journal);
    }

    [Fact]
    public void DestroyHappensAtTheEndOfTheFrameAfterDeactivation()
    {
        var journal = new List<string>();
        using var t = new TestHost();
        var obj = new SceneObject("a");
        obj.Add(new Recorder { Journal = journal });
        t.Scene.Add(obj);
        t.Frame();
        journal.Clear();

        // Destroy marks the object for the end of the frame. Until then it still exists and takes
        // part in the coming frame, which is why "r.frame" and "r.late" come before
        // "r.deactivate".
        t.Scene.Destroy(obj);
        Assert.True(SceneObject.Exists(obj));
        t.Frame();
        Assert.Equal(["r.frame", "r.late", "r.deactivate", "r.destroy"], journal);
        Assert.False(SceneObject.Exists(obj));
        Assert.DoesNotContain(obj, t.Scene.Roots);

        t.Frame();
        // Still the four entries from before, so a destroyed object gets no more calls.
        Assert.Equal(4, journal.Count);
    }

    [Fact]
    public void InactiveParentKeepsChildInactiveInSceneAndDestroyGoesDownTheTree()
    {
        var journal = new List<string>();
        using var t = new TestHost();
        var parent = new SceneObject("p");
        var child = new SceneObject("c");
        child.Add(new Recorder { Journal = journal, Label = "c" });
        parent.AddChild(child);
        t.Scene.Add(parent);

        // The child keeps its own switch on but counts as inactive in the scene, because that also
        // depends on its parent.
        parent.SetActive(false);
        Assert.True(child.ActiveSelf);
        Assert.False(child.ActiveInScene);
        Assert.Equal(["c.create", "c.activate", "c.deactivate"], journal);

        t.Scene.Destroy(parent);
        t.Frame();
        // The child was already deactivated through its parent, so destruction adds "c.destroy"
        // without a second "c.deactivate".
        Assert.Equal(["c.create", "c.activate", "c.deactivate", "c.destroy"], journal);
        Assert.True(child.IsDestroyed);
    }

    [Fact]
    public void NeverActivatedObjectIsNotToldOfItsDestruction()
    {
        var journal = new List<string>();
        using var t = new TestHost();
        var obj = new SceneObject("a");
        obj.SetActive(false);
        obj.Add(new Recorder { Journal = journal });
        t.Scene.Add(obj);
        t.Scene.Destroy(obj);
        t.Frame();
        // Destroy is paired with create: a behaviour that never had the first does not hear of the
        // second, although its object is destroyed.
        Assert.Empty(journal);
        Assert.True(obj.IsDestroyed);
    }

    [Fact]
    public void DisablingABehaviourStopsItsFrameStepsButNotItsObject()
    {
        var journal = new List<string>();
        using var t = new TestHost();
        var obj = new SceneObject("a");
        var r = obj.Add(new Recorder { Journal = journal });
        t.Scene.Add(obj);
        t.Frame();
        journal.Clear();

        r.Enabled = false;
        t.Frame();
        r.Enabled = true;
        t.Frame();
        // The frame run while disabled leaves no entry. Enabling again does not repeat "r.first",
        // because the behaviour has had its first frame.
        Assert.Equal(["r.deactivate", "r.activate", "r.frame", "r.late"], journal);
    }
}
