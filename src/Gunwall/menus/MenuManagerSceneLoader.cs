using Gunwall.GameFlow;
using Gunwall.Runtime.Objects;

namespace Gunwall.Menus;

/// <summary>
/// Stands in for the home menu's own loading until the home scene has its controller: hands the load to the
/// menu loader that already shows the loading panel and its progress.
/// </summary>
public sealed class MenuManagerSceneLoader : Behaviour, IHomeSceneLoader
{
    public const string PlayScene = "Playing";

    public MenuManager? loader;

    public void LoadScene() => LoadScene(PlayScene);

    public void LoadScene(string sceneNamage) => loader?.StartRoutine(loader.LoadAsynchronously(sceneNamage));
}
