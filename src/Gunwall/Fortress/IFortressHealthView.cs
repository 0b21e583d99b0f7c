namespace Gunwall.Fortress;

/// <summary>Whatever shows the fortress's health bar (the in-game menu).</summary>
public interface IFortressHealthView
{
    void UpdateHealthbar(float currentHealth, float maxHealth);
}
