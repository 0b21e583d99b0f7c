using Gunwall.Progression;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Sound;

namespace Gunwall.Shop;

/// <summary>
/// A shop item sold one upgrade step at a time: the next step's price, one dot lit per step owned, and the buy,
/// which charges the price, moves to the step and shows the item again.
/// </summary>
public abstract class ShopUpgradeItem : Behaviour
{
    public Picture? dotImageOn;
    public Picture? dotImageOff;
    public bool isMax;

    /// <summary>What the next step costs; −1 when there is none.</summary>
    public int NextPrice => isMax || NoNextStep() ? -1 : PriceOf(CurrentStep + 1);

    /// <summary>The stored step, −1 or past the last when the store holds one outside the steps.</summary>
    protected abstract int CurrentStep { get; }

    protected abstract int StepCount { get; }

    protected abstract IReadOnlyList<Image> Dots { get; }

    protected abstract int PriceOf(int step);

    protected abstract void TakeNextStep();

    /// <summary>Shows the item at the owned step: its value now, and the next step's or "MAX" when <see cref="isMax"/>.</summary>
    protected abstract void Show(int owned);

    protected override void OnFirstFrame()
    {
        if (NoNextStep()) isMax = true;
        UpdateStatus();
    }

    public void UpdateStatus()
    {
        int owned = OwnedStep();
        Show(owned);
        SetDots(owned + 1);
    }

    public void SetDots(int lit)
    {
        var dots = Dots;
        for (int i = 0; i < dots.Count; i++) dots[i].Picture = i < lit ? dotImageOn : dotImageOff;
    }

    /// <summary>For the buy button: charges the next step's price and moves to it.</summary>
    public void Upgrade()
    {
        if (isMax) return;
        int price = PriceOf(CurrentStep + 1);
        if (Services.Get<Progress>().Coins < price)
        {
            if (Services.Find<SoundManager>() is { } refusal) refusal.PlaySfx(refusal.soundNotEnoughCoin);
            return;
        }
        Services.Get<Progress>().Coins -= price;
        if (Services.Find<SoundManager>() is { } sounds) sounds.PlaySfx(sounds.soundUpgrade);
        TakeNextStep();
        if (NoNextStep()) isMax = true;
        UpdateStatus();
    }

    // A stored step outside the steps (an older or edited store) has nothing after it: charging for it would buy nothing.
    bool NoNextStep()
    {
        int c = CurrentStep;
        return c < 0 || c + 1 >= StepCount;
    }

    /// <summary>The step to show as owned: the stored one, or the last when the stored one lies outside the steps.</summary>
    int OwnedStep()
    {
        int c = CurrentStep;
        return c < 0 || c >= StepCount ? StepCount - 1 : c;
    }
}
