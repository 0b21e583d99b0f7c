using Gunwall.Runtime;
using Gunwall.Runtime.Objects;

namespace Gunwall.Home;

/// <summary>
/// Where the next visit of the home scene opens, kept across scenes for the run: a player leaving a level goes
/// back to the level map, not to the title.
/// </summary>
public sealed class HomeArrival : Component
{
    public bool openMap;

    public static HomeArrival Of(GameHost host) =>
        host.KeptObjects.FindFirst<HomeArrival>() ?? host.KeptObjects.Add(new SceneObject(nameof(HomeArrival))).Add(new HomeArrival());

    /// <summary>True once if the map was asked for; the request is used up.</summary>
    public static bool TakeMapRequest(GameHost host)
    {
        if (host.KeptObjects.FindFirst<HomeArrival>() is not { openMap: true } arrival) return false;
        arrival.openMap = false;
        return true;
    }
}
