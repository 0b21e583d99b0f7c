using Gunwall.Menus;

namespace Gunwall.Scenes;

/// <summary>The tutorial scene as built: the play scene of the first level and its shoot hint.</summary>
public sealed record TutorialScene(PlayingScene Play, Tutorial ShootHint);
