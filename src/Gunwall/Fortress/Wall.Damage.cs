using System.Collections;
using System.Numerics;
using Gunwall.Effects;
using Gunwall.Enemies;
using Gunwall.Play;
using Gunwall.Runtime.Common;
using Gunwall.Runtime.Objects;
using Gunwall.Settings;
using Gunwall.Weapons;

namespace Gunwall.Fortress;

public sealed partial class Wall : ICanTakeDamage
{
    static readonly Vector2 DamageTextOffset = new(0, 2);

    float shakeCounter;
    int shakeRestartFrame = -1;

    /// <summary>Only the damage counts: a wall is not pushed, poisoned or frozen.</summary>
    public void TakeDamage(float damage, Vector2 force, Vector2 hitPoint, SceneObject? instigator, BodyPart bodyPart, WeaponEffect? weaponEffect, WeaponEffectKind forceEffect)
    {
        currentHealth -= damage;
        Services.Find<FloatingTextManager>()?.ShowText(NumberTexts.Of((int)damage), Owner.Position, DamageTextOffset, DamageTextColors.Yellow, -1);
        HealthView()?.UpdateHealthbar(currentHealth, maxHealth);
        Host.Trace?.Begin("hit").Field("target", "fortress").Field("id", Owner.Id).Field("damage", damage).Field("health", currentHealth).End();
        if (currentHealth <= 0)
        {
            Services.Find<GameManager>()?.GameOver();
        }
        else if (new PlayerSettings(Host.Prefs).ScreenShake)
        {
            // A hit during a shake starts its time again, as a new routine would; only a calm wall needs one.
            shakeCounter = 0;
            shakeRestartFrame = Time.FrameCount;
            if (ShakeCoDo is not { IsRunning: true }) ShakeCoDo = StartRoutine(ShakeCo(shakeTime));
        }
        ShowDamagePicture();
    }

    void ShowDamagePicture()
    {
        int m = wallStateSprites.Length;
        if (currentHealth <= 0)
        {
            ShowPicture(m - 1);
            return;
        }
        float step = maxHealth / (m - 1);
        for (int n = m - 1; n >= 1; n--)
        {
            if (currentHealth < step * n) ShowPicture(m - 1 - n);
        }
    }

    public IEnumerator ShakeCo(float time)
    {
        shakeCounter = 0;
        while (shakeCounter < time)
        {
            float s = MathF.Sin(Time.Time * speed);
            Owner.Position = new Vector2(startingPos.X + s * amount * (shakeX ? 1 : 0), startingPos.Y + s * amount * (shakeY ? 1 : 0));
            yield return null;
            // A new routine counts from the frame after the hit, so the frame of a restart adds nothing.
            if (shakeRestartFrame != Time.FrameCount) shakeCounter += Time.DeltaTime;
        }
        Owner.Position = startingPos;
    }
}
