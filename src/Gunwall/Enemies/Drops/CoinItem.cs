using System.Globalization;
using System.Numerics;
using Gunwall.Effects;
using Gunwall.Player;
using Gunwall.Progression;
using Gunwall.Runtime.Audio;
using Gunwall.Runtime.Objects;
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

    public void Collect()
    {
        if (!Services.Get<Progress>().IsEarnCoin) Scene!.FindFirst<ICoinHintView>()?.ShowHelperCoin(false);
        Services.Get<Progress>().AddCoins(rewarded);
        Services.Find<SoundManager>()?.PlaySfx(sound);
        Services.Find<FloatingTextManager>()?.ShowText("+" + rewarded.ToString(CultureInfo.InvariantCulture), Owner.Position, Vector2.Zero, DamageTextColors.Yellow, 0);
        Owner.SetActive(false);
    }
}
