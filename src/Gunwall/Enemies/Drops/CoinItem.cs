using System.Globalization;
using System.Numerics;
using Gunwall.Effects;
using Gunwall.Player;
using Gunwall.Progression;
using Gunwall.Runtime.Audio;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;
using Gunwall.Sound;

namespace Gunwall.Enemies.Drops;

/// <summary>A coin on the battlefield: touching it adds its value to the balance and puts it back in the pool.</summary>
public sealed class CoinItem : Behaviour, ICollectible
{
    public int rewarded = 5;
    public AudioClip? sound;

    /// <summary>Until the balance was first written, coins point the player at the coin hint.</summary>
    protected override void OnFirstFrame()
    {
        if (!Services.Get<Progress>().IsEarnCoin) Scene!.FindFirst<ICoinHintView>()?.ShowHelperCoin(true);
    }

    /// <summary>
    /// Moves a coin that just dropped out from under the HUD to the nearest spot the finger reaches on the field: a
    /// press on a button is the button's, so a coin left under one could not be picked.
    /// </summary>
    public void Settle()
    {
        if (Services.Find<CoinPicker>() is { } picker && Owner.Get<Collider>() is { } touch)
            Owner.Position = picker.ReachableSpot(Owner.Position, touch.Bounds.Extents);
    }

    public void Collect()
    {
        if (!Services.Get<Progress>().IsEarnCoin) Scene!.FindFirst<ICoinHintView>()?.ShowHelperCoin(false);
        Services.Get<Progress>().AddCoins(rewarded);
        Services.Find<SoundManager>()?.PlaySfx(sound);
        Services.Find<FloatingTextManager>()?.ShowText("+" + rewarded.ToString(CultureInfo.InvariantCulture), Owner.Position, Vector2.Zero, DamageTextColors.Yellow, 0);
        Owner.SetActive(false);
    }
}
