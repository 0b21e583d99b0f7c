using Gunwall.Runtime;
using Gunwall.Tests.Support;

namespace Gunwall.Tests.Play;

/// <summary>The shared test host over a scene "First" (and an optional "Second"), seeded 7.</summary>
public sealed class PlayHost : GameTestHost
{
    public PlayHost(Action<Scene> build, bool developer = false, Action<Scene>? second = null)
        : base(developer: developer)
    {
        Register("First", build);
        if (second is not null) Register("Second", second);
        Open();
    }
}
