using Gunwall.Home;

namespace Gunwall.Menus;

public sealed partial class MenuManager
{
    /// <summary>The result panels' Home: back to the level map, where the next level is one click away.</summary>
    public void LoadLevelMap()
    {
        HomeArrival.Of(Host).openMap = true;
        LoadHomeMenuScene();
    }
}
