/*
 * Checks what Scene.Instantiate does with references, values, event handlers and active state when
 * it copies an object tree. MakeTemplate builds a small tree whose Turret refers both into the
 * tree and out of it, and the tests then compare the copy with its source. The rule they hold is
 * that a reference to something inside the tree moves to the copy's counterpart, while a reference
 * to something outside stays as it was. CreatedCount shows when and how often OnCreate ran on a
 * copy.
 */
using System.Numerics;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Tests.Support;

namespace Gunwall.Runtime.Tests.Objects;

public class CopyTests
{
    /// <summary>
    /// Its fields cover the kinds of reference a copy must sort out: a child object, the behaviour
    /// itself, a behaviour on a child, an outside object, and a list that mixes inner and outer
    /// ones. Damage stands for plain data that must not be shared.
    /// </summary>
    sealed class Turret : Behaviour
    {
        public SceneObject? Barrel;
        public Turret? Partner;
        public Marker? Sight;
        public SceneObject? Target;
        public List<SceneObject> Parts = [];
        public int[] Damage = [1, 2];
        public int CreatedCount;

        protected override void OnCreate() => CreatedCount++;
    }

    sealed class Marker : Behaviour
    {
    }

    /// <summary>
    /// Builds the tree without adding it to a scene, so OnCreate has not run on it. The outside
    /// object is referred to but not made a child, which is what sets it apart from barrel.
    /// </summary>
    static SceneObject MakeTemplate(SceneObject outside)
    {
        var root = new SceneObject("turret") { Layer = 3, Tag = "Enemy" };
        var barrel = new SceneObject("barrel") { LocalPosition = new Vector2(1, 0) };
        root.AddChild(barrel);
        var sight = barrel.Add(new Marker());
        var turret = root.Add(new Turret { Barrel = barrel, Sight = sight, Target = outside, Parts = [barrel, outside] });
        // Set afterwards because the turret must exist before it can refer to itself.
        turret.Partner = turret;
        return root;
    }

    [Fact]
    public void CopyPointsInnerReferencesAtItsOwnTreeAndKeepsOuterOnes()
    {
        using var t = new TestHost();
        var outside = t.Scene.Add(new SceneObject("fortress"));
        var template = MakeTemplate(outside);

        var copy = t.Scene.Instantiate(template, new Vector2(5, 2), 0);
        var turret = copy.Get<Turret>()!;

        Assert.NotSame(template, copy);
        Assert.NotEqual(template.Id, copy.Id);
        Assert.Same(copy.FindChild("barrel"), turret.Barrel);
        Assert.Same(turret, turret.Partner);
        Assert.Same(copy.FindChild("barrel")!.Get<Marker>(), turret.Sight);
        Assert.Same(outside, turret.Target);
        // The list must be sorted out item by item: its first entry becomes the copied barrel, its
        // second stays the same outside object.
        Assert.Equal([turret.Barrel!, outside], turret.Parts);
        Assert.Equal((3, "Enemy"), (copy.Layer, copy.Tag));
        // The copy stands at (5, 2) without rotation and the barrel's local offset is (1, 0),
        // which gives (6, 2).
        Assert.Equal(new Vector2(6, 2), turret.Barrel!.Position);
        // The template's count was still 0, so 1 means that OnCreate ran once, on the copy.
        Assert.Equal(1, turret.CreatedCount);
    }

    [Fact]
    public void ChangingTheCopyNeverChangesTheOriginal()
    {
        using var t = new TestHost();
        var template = MakeTemplate(new SceneObject("elsewhere"));
        var copy = t.Scene.Instantiate(template, Vector2.Zero, 0);
        var turret = copy.Get<Turret>()!;
        // Writes to an array element, clears the list and renames a child, since a shared array,
        // list or child would show the change in the template too.
        turret.Damage[0] = 99;
        turret.Parts.Clear();
        copy.FindChild("barrel")!.Name = "renamed";

        var original = template.Get<Turret>()!;
        Assert.Equal([1, 2], original.Damage);
        Assert.Equal(2, original.Parts.Count);
        Assert.NotNull(template.FindChild("barrel"));
        Assert.True(template.IsTemplate);
        Assert.Equal(0, original.CreatedCount);
    }

    [Fact]
    public void ALiveObjectCanBeCopiedUnderAParent()
    {
        using var t = new TestHost();
        var live = t.Scene.Instantiate(MakeTemplate(new SceneObject("x")), Vector2.Zero, 0);
        var holder = t.Scene.Add(new SceneObject("holder") { LocalPosition = new Vector2(10, 0) });

        // The position is in world space even when a parent is given. Under a holder at (10, 0),
        // the world position (12, 1) becomes the local position (2, 1).
        var copy = t.Scene.Instantiate(live, new Vector2(12, 1), 0, holder);

        Assert.Same(holder, copy.Parent);
        Assert.Equal(new Vector2(12, 1), copy.Position);
        Assert.Equal(new Vector2(2, 1), copy.LocalPosition);
        Assert.True(copy.ActiveInScene);
        Assert.NotSame(live.Get<Turret>()!.Barrel, copy.Get<Turret>()!.Barrel);
    }

    [Fact]
    public void InactiveTemplateGivesAnInactiveCopyThatIsNotCreatedYet()
    {
        using var t = new TestHost();
        var template = MakeTemplate(new SceneObject("x"));
        // The copy takes over the inactive state, so it joins the scene without OnCreate; the
        // first SetActive(true) makes up for it.
        template.SetActive(false);
        var copy = t.Scene.Instantiate(template, Vector2.Zero, 0);
        Assert.False(copy.ActiveInScene);
        Assert.Equal(0, copy.Get<Turret>()!.CreatedCount);
        copy.SetActive(true);
        Assert.Equal(1, copy.Get<Turret>()!.CreatedCount);
    }

    sealed class Clicker : Behaviour
    {
        /// <summary>
        /// The handlers sit in a delegate that holds its target objects, so copying it unchanged
        /// would make the copy call the template's clicker.
        /// </summary>
        public event Action? Clicked;
        public int Count;

        public void Count1() => Count++;

        public void Fire() => Clicked?.Invoke();
    }

    [Fact]
    public void HandlersBoundInsideTheTreeCallTheCopysOwnAndOutsideOnesStay()
    {
        using var t = new TestHost();
        var outsider = t.Scene.Add(new SceneObject("outsider")).Add(new Clicker());
        var template = new SceneObject("button");
        var clicker = template.Add(new Clicker());
        // One handler is bound to the tree's own clicker and one to an outsider, so a single Fire
        // tests both cases.
        clicker.Clicked += clicker.Count1;
        clicker.Clicked += outsider.Count1;

        var copy = t.Scene.Instantiate(template, Vector2.Zero, 0).Get<Clicker>()!;
        copy.Fire();

        // Firing the copy counts on the copy and on the outsider. The 0 in the middle shows that
        // the template's clicker was not called.
        Assert.Equal((1, 0, 1), (copy.Count, clicker.Count, outsider.Count));
    }
}
