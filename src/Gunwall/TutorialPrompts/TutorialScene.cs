using Gunwall.Play;

namespace Gunwall.TutorialPrompts;

/// <summary>The tutorial scene as built: the play scene of the first level and its shoot hint.</summary>
public sealed record TutorialScene(PlayingScene Play, Tutorial ShootHint);
