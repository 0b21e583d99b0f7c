using Gunwall.Play;
using Gunwall.Runtime.Objects;

namespace Gunwall.Menus;

/// <summary>A test-panel button that wins the level at once; it does nothing outside developer mode.</summary>
public sealed class FinishLevelTestButton : Behaviour
{
    public void FinishLevel()
    {
        if (DeveloperMode.IsOn(Services)) Services.Find<GameManager>()?.Victory();
    }
}
