using System.Globalization;
using Gunwall.Progression;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Widgets;

namespace Gunwall.Shop;

/// <summary>
/// Stands in front of every buy button of the shop: a purchase the balance cannot pay shakes its button and
/// flashes its price (the item still answers in its own way, with its sound and any offer), and one above
/// <see cref="ConfirmAbove"/> coins asks first.
/// </summary>
public sealed class PurchaseGuard : Behaviour
{
    public const int ConfirmAbove = 200;

    public SceneObject? confirmPanel;
    public Label? question;

    Action? pending;

    /// <summary>The purchase waiting for the player's answer.</summary>
    public bool IsAsking => confirmPanel is { ActiveSelf: true };

    protected override void OnFirstFrame() => confirmPanel?.SetActive(false);

    /// <param name="price">The coins it costs now; negative when there is nothing left to buy.</param>
    public void Attempt(RefusalShake? feedback, string itemName, int price, Action buy)
    {
        if (price < 0 || price > Services.Get<Progress>().Coins)
        {
            if (price >= 0) feedback?.Play();
            buy();
            return;
        }
        if (price <= ConfirmAbove)
        {
            buy();
            return;
        }
        pending = buy;
        if (question is not null) question.Text = Question(itemName, price);
        confirmPanel?.SetActive(true);
    }

    public static string Question(string itemName, int price) => string.Create(CultureInfo.InvariantCulture, $"Buy {itemName} for {price}?");

    /// <summary>The confirmation's Buy: the price is checked again, as the balance may have changed meanwhile.</summary>
    public void Confirm()
    {
        var buy = pending;
        Cancel();
        buy?.Invoke();
    }

    public void Cancel()
    {
        pending = null;
        confirmPanel?.SetActive(false);
    }
}
