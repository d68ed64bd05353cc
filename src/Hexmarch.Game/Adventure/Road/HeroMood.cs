using System.Globalization;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Adventure.Road;

/// <summary>What a roadside stop does to a hero's heart and legs, shown over the hero as the amount gained or lost.</summary>
static class HeroMood
{
    public static void GiveSpirit(CharacterObject hero, int amount, float waitTime)
    {
        hero.Stats.AddSpirit(amount);
        Write(hero.Effects.spiritEffect, "+" + Number(amount));
        hero.Pops.SetImageAnimationFromChar(waitTime);
    }

    /// <summary>Spirit lost exactly as asked: a roadside refusal is a choice, not a fright.</summary>
    public static void TakeSpirit(CharacterObject hero, int amount, float waitTime)
    {
        hero.Stats.TakeSpirit(amount);
        Write(hero.Effects.spiritEffect, "-" + Number(amount));
        hero.Pops.SetImageAnimationFromChar(waitTime);
    }

    public static void TakeStamina(CharacterObject hero, int amount, float waitTime)
    {
        hero.Stats.TakeStamina(amount);
        Write(hero.Effects.staminaEffect, "-" + Number(amount));
        hero.Pops.StaminaEffectAnimation(waitTime);
    }

    static void Write(Engine.Rendering.Sprite icon, string amount)
    {
        if (icon.Children.Count > 0 && icon.Child(0) is Label label) label.Text = amount;
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
