namespace Gunwall.Home;

public sealed partial class MainMenuHomeScene
{
    /// <summary>A player who left a level from its result panel comes back to the map, over the main menu.</summary>
    void OpenWhereAsked()
    {
        if (!HomeArrival.TakeMapRequest(Host)) return;
        StartUI?.SetActive(false);
        MenuScene?.SetActive(true);
        MapUI?.SetActive(true);
    }
}
