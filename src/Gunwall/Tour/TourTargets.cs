using Gunwall.Runtime;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Tour;

/// <summary>Finds the button a tour stop names, as a person would see it: shown, usable, on the screen and not covered.</summary>
public sealed class TourTargets
{
    readonly List<PointerTarget> found = [];

    /// <summary>The first of the paths whose button could be tapped now, or null.</summary>
    public PointerTarget? Find(GameHost host, IReadOnlyList<IReadOnlyList<string>> paths)
    {
        if (host.Scenes.Active is not { } scene) return null;
        found.Clear();
        scene.FindAll(found);
        for (int p = 0; p < paths.Count; p++)
        {
            foreach (var target in found)
            {
                if (Matches(target.Owner, paths[p]) && CanTap(host, target)) return target;
            }
        }
        return null;
    }

    static bool CanTap(GameHost host, PointerTarget target)
    {
        if (!target.IsInteractable) return false;
        var centre = target.Rect.Center;
        return DesignScreen.Rect.Contains(centre) && host.UI.TargetAt(centre) == target;
    }

    /// <summary>The object has the path's last name, and the other names are those of its ancestors, in order, gaps allowed.</summary>
    static bool Matches(SceneObject owner, IReadOnlyList<string> path)
    {
        if (path.Count == 0 || owner.Name != path[^1]) return false;
        int wanted = path.Count - 2;
        for (var o = owner.Parent; o is not null && wanted >= 0; o = o.Parent)
        {
            if (o.Name == path[wanted]) wanted--;
        }
        return wanted < 0;
    }
}
