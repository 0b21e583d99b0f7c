namespace Gunwall.Enemies;

/// <summary>What a boss does once its health falls below a share: walk faster, call minions at once.</summary>
public readonly record struct EnemyPhase(float Below, float SpeedUp, int CallMinions);
