using Gunwall.Play;

namespace Gunwall.TutorialPrompts;

/// <summary>The tutorial scene as built: the play scene of the first level, its shoot hint and the hold on it.</summary>
public sealed record TutorialScene(PlayingScene Play, Tutorial ShootHint, FirstPressHold Hold);
