namespace Gunwall.Enemies.Drops;

/// <summary>Whatever shows the hint that coins are collected by touching them (the HUD).</summary>
public interface ICoinHintView
{
    void ShowHelperCoin(bool show);
}
