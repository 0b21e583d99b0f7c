/*
 * Shows and sells the wall's upgrade steps. The overrides give the base class the current step,
 * step count, prices and dots from one UpgradeWall, and TakeNextStep passes a purchase on to it.
 * Show then repaints health, pictures and price, either for a next step or for the finished wall.
 */
using System.Globalization;
using Gunwall.Fortress;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.UI;

namespace Gunwall.Shop;

/// <summary>The wall upgrade item: the wall now and after the next step, their health, one dot per step, and the price.</summary>
public sealed class ShopItemUpgrade : ShopUpgradeItem
{
    public UpgradeWall? upgradeWallParameter;
    public string itemName = "ITEM NAME";
    public Image[] upgradeDots = [];
    public Label? nameTxt;
    public Label? coinTxt;
    public Label? currentHealthTxt;
    public Label? nextHealthTxt;
    public Image? currentImg;
    public Image? nextImg;
    public Image? arrowImg;
    public Picture?[] wallSprites = [];

    /// <summary>
    /// Reading an item that was never given its wall fails at once with a clear message instead of
    /// a null reference.
    /// </summary>
    UpgradeWall Wall => upgradeWallParameter ?? throw new InvalidOperationException("the wall item has no wall steps");

    protected override int CurrentStep => Wall.CurrentUpgrade;

    protected override int StepCount => Wall.UpgradeSteps.Length;

    protected override IReadOnlyList<Image> Dots => upgradeDots;

    protected override int PriceOf(int step) => Wall.UpgradeSteps[step].price;

    protected override void TakeNextStep() => Wall.Upgrade();

    protected override void OnFirstFrame()
    {
        if (nameTxt is not null) nameTxt.Text = itemName;
        base.OnFirstFrame();
    }

    /// <summary>
    /// The owned argument is the index of the step held, and isMax must be current before the call,
    /// as it guards the look at owned + 1. With 4 steps, owning 2 shows step 3 as next; owning 3
    /// leaves no next step, and index 4 would be out of range.
    /// </summary>
    protected override void Show(int owned)
    {
        currentHealthTxt?.SetNumber(Wall.UpgradeWallHealth);
        if (currentImg is not null) currentImg.Picture = Sprite(owned);
        if (isMax)
        {
            // This hiding is one-way: the other branch does not turn the label, arrow or picture
            // back on.
            if (nextHealthTxt is not null) nextHealthTxt.Enabled = false;
            if (coinTxt is not null) coinTxt.Text = "MAX";
            arrowImg?.Owner.SetActive(false);
            nextImg?.Owner.SetActive(false);
        }
        else
        {
            var next = Wall.UpgradeSteps[owned + 1];
            coinTxt?.SetNumber(next.price);
            if (nextHealthTxt is not null) nextHealthTxt.Text = "-> " + next.health.ToString(CultureInfo.InvariantCulture);
            if (nextImg is not null) nextImg.Picture = Sprite(owned + 1);
        }
    }

    /// <summary>
    /// A step with no picture gives null instead of throwing, so there may be fewer pictures than
    /// steps: with 3 pictures, step 3 has none.
    /// </summary>
    Picture? Sprite(int step) => step < wallSprites.Length ? wallSprites[step] : null;
}
