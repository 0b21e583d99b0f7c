using Gunwall.Runtime;

namespace Gunwall.App;

/// <summary>A started run handed to whoever plays it instead of the first scene: its host, its checked content and its platform.</summary>
public sealed record PlaySession(GameHost Host, GameContent Content, PlatformChoice Platform)
{
    public Runtime.Diagnostics.Log Log => Host.Log;
}
