using Gunwall.Runtime.Objects;

namespace Gunwall.GameFlow;

/// <summary>A test-panel button that wins the level at once; it does nothing outside developer mode.</summary>
public sealed class TestFinishLevelBtn : Behaviour
{
    public void FinishLevel()
    {
        if (DeveloperMode.Enabled) GameManager.Instance?.Victory();
    }
}
