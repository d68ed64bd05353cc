using System.Globalization;
using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Tweens;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Presentation;

/// <summary>
/// Spirit, stamina and health icons that pop over the character with the amount, rise and fade. The caller
/// changes the value in the record and writes the signed amount into the icon's number first.
/// </summary>
public sealed class StatPops(CharacterObject character)
{
    /// <summary>One kind of pop: the colours of its icon and of its number.</summary>
    public sealed record Pop(Rgba Icon, Rgba Number);

    public static readonly Pop Spirit = new(new(148f / 255f, 176f / 255f, 190f / 255f), new(148f / 255f, 176f / 255f, 190f / 255f));
    public static readonly Pop Stamina = new(new(180f / 255f, 143f / 255f, 69f / 255f), new(180f / 255f, 143f / 255f, 69f / 255f));
    public static readonly Pop Health = new(new(1f, 0f, 0f), Rgba.White);

    /// <summary>From its delay, a pop is up this long.</summary>
    public const float ShownSeconds = 2.75f;

    readonly CharacterObject character = character;

    public void SetImageAnimationFromChar(float waitTime) => Start(character.Effects.spiritEffect, Spirit, waitTime);

    public void StaminaEffectAnimation(float waitTime) => Start(character.Effects.staminaEffect, Stamina, waitTime);

    public void HealthEffectAnimation(float waitTime) => Start(character.Effects.healthEffect, Health, waitTime);

    /// <summary>"+" and the health given back; the caller has already restored it.</summary>
    public void GiveHealthEffectAnimation(int healthValue, float waitTime)
    {
        NumberOf(character.Effects.healthEffect).Text = "+" + healthValue.ToString(CultureInfo.InvariantCulture);
        HealthEffectAnimation(waitTime);
    }

    /// <summary>"+" and the stamina given back; the caller has already restored it.</summary>
    public void GiveStaminaEffectAnimation(int staminaValue, float waitTime)
    {
        NumberOf(character.Effects.staminaEffect).Text = "+" + staminaValue.ToString(CultureInfo.InvariantCulture);
        StaminaEffectAnimation(waitTime);
    }

    /// <summary>Takes spirit from the hero, one more from the faint-hearted, and shows "-" and the loss; returns the loss.</summary>
    public int TakeSpiritFromChar(float waitTime, int valueSpiritToTake)
    {
        var stats = character.Stats;
        var loss = stats.negativeTraits.Contains(Trait.Fainthearted) ? valueSpiritToTake + 1 : valueSpiritToTake;
        stats.TakeSpirit(loss);
        NumberOf(character.Effects.spiritEffect).Text = "-" + loss.ToString(CultureInfo.InvariantCulture);
        SetImageAnimationFromChar(waitTime);
        return loss;
    }

    static Label NumberOf(Sprite icon) => (Label)icon.Child(0);

    void Start(Sprite icon, Pop pop, float waitTime) => character.Root.Run(PopAnimation(icon, pop, waitTime), icon.Name);

    // Two pops of one kind share the icon: the later restarts the look, the earlier still puts it away at its end.
    Sequence PopAnimation(Sprite icon, Pop pop, float waitTime)
    {
        yield return Wait.Seconds(waitTime);

        var tweens = character.Scene.Tweens;
        var number = NumberOf(icon);
        icon.Tint = pop.Icon;
        number.Style = number.Style with { Color = pop.Number };
        icon.Scale = new Vector2(2f, 2f);
        icon.Position = new Vector2(0f, 20f);
        character.Effects.SortWithFigure();
        icon.Show();
        tweens.Scale(icon, Vector2.One, 0.4f);
        tweens.Move(icon, new Vector2(0f, 120f), 2.5f);
        // The bar follows the value as the pop shows it, not when it was asked for.
        character.Bars.UpdateCharHealthBar();
        yield return Wait.Seconds(1.75f);

        tweens.Fade(icon, 0f, 0.75f, AlphaScope.OwnPicture);
        character.Root.Run(character.Texts.SetPlainTextAlpha(number, 0f, 0.75f), nameof(FloatingTexts.SetPlainTextAlpha));
        yield return Wait.Seconds(1f);
        icon.Hide();
    }
}
