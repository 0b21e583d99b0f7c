namespace Gunwall.Home;

/// <summary>What a level button asks of the home menu: load the play scene, or a scene by name, behind its loading panel.</summary>
public interface IHomeSceneLoader
{
    void LoadScene();

    void LoadScene(string sceneNamage);
}
