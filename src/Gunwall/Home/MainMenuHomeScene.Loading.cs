using System.Collections;
using Gunwall.Camera;
using Gunwall.Common;

namespace Gunwall.Home;

public sealed partial class MainMenuHomeScene
{
    public const string PlayScene = "Playing";

    bool loading;

    public void LoadScene() => LoadScene(PlayScene);

    /// <summary>Shows the loading panel and loads the scene behind it; a second press while loading is ignored.</summary>
    public void LoadScene(string sceneNamage)
    {
        if (loading) return;
        loading = true;
        Loading?.SetActive(true);
        StartRoutine(LoadAsynchronously(sceneNamage));
    }

    public IEnumerator LoadAsynchronously(string name) => LoadProgress.Follow(Host, name, slider, progressText);
}
