using System.Globalization;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Presentation;

/// <summary>
/// Damage numbers and words that pop over the character, with the rule that travels with the numbers: a hero's
/// first fall is stopped at 1 health, and damage over time never kills a hero below the hardest difficulty.
/// </summary>
public sealed class FloatingTexts(CharacterObject character)
{
    /// <summary>Every number and word over a character is set at this size.</summary>
    public const int FontSize = 25;

    /// <summary>The game's difficulty 2; 0 is easy and 1 normal.</summary>
    const int HardDifficulty = 2;

    public static readonly Rgba DamageRed = new(0.74f, 0f, 0.08f);
    public static readonly Rgba CriticalOrange = new(0.74f, 0.31f, 0f);
    public static readonly Rgba ShieldGold = new(0.83f, 168f / 255f, 38f / 255f);
    public static readonly Rgba Grey = new(0.85f, 0.85f, 0.85f);
    public static readonly Rgba DarkRed = new(0.5f, 0f, 0f);
    public static readonly Rgba PoisonGreen = new(0.25f, 0.5f, 0.2f);
    public static readonly Rgba ColdBlue = new(107f / 255f, 164f / 255f, 164f / 255f);
    public static readonly Rgba WormGreen = new(0.125f, 0.5f, 0.125f);
    public static readonly Rgba NearDeathRed = new(1f, 0f, 0f);

    /// <summary>A word over the character: its text key, how long after the call it pops, and its colour.</summary>
    public sealed record Word(string Key, float Delay, Rgba Color);

    public static readonly Word Stunned = new("stunned", 1f, Grey);
    public static readonly Word Frozen = new("frozen", 1f, Grey);
    public static readonly Word Staggered = new("staggered", 1f, Grey);
    public static readonly Word Dodged = new("dodged", 0f, Grey);
    public static readonly Word Blocked = new("blocked", 0f, Grey);
    public static readonly Word Missed = new("miss", 0f, CriticalOrange);
    public static readonly Word NoDamage = new("noDamage", 0f, Grey);
    public static readonly Word NoEffect = new("noEffect", 0f, Grey);
    public static readonly Word Spotted = new("spotted", 0f, Grey);
    public static readonly Word Blinded = new("blinded", 0f, Grey);
    public static readonly Word Bleeding = new("bleeding", 0f, DarkRed);
    public static readonly Word Poisoned = new("poisoned", 0f, PoisonGreen);

    /// <summary>The name of each condition by number, in the colour it pops in.</summary>
    static readonly Word[] Conditions =
    [
        new("bonefracture", 0f, DarkRed),
        new("bonebreak", 0f, DarkRed),
        new("poisoned", 0f, DarkRed),
        new("cold", 0f, ColdBlue),
        new("mindsickness", 0f, DarkRed),
        new("worms", 0f, WormGreen),
        new("pneumonia", 0f, DarkRed),
        new("tired", 0f, DarkRed),
        new("exhausted", 0f, DarkRed),
        new("weakfoot", 0f, DarkRed),
        new("blackflesh", 0f, DarkRed),
    ];

    [TextKeyFamily]
    static IEnumerable<string> WordKeys =>
        new[] { Stunned, Frozen, Staggered, Dodged, Blocked, Missed, NoDamage, NoEffect, Spotted, Blinded, Bleeding, Poisoned }
            .Concat(Conditions).Select(word => word.Key).Append("crithit").Append("nearDeath");

    readonly CharacterObject character = character;

    BattleStatus Status => character.Status;

    bool IsPlayer => character.typeOfCharacterControl == CharacterObject.TypeOfCharacterObject.player;

    string Text(string key) => character.manager.Texts.GetLocalizedValue(key);

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Pops the text over the character now, or after the wait over the cell it stands on by then.</summary>
    public void SetCharTextAnimationWaiter(float waitTime, string textToPut, Rgba textColor, int fontSize)
    {
        if (waitTime <= 0f) Pop(textToPut, textColor, fontSize);
        else character.Root.Run(PopLater(waitTime, textToPut, textColor, fontSize), nameof(SetCharTextAnimationWaiter));
    }

    Sequence PopLater(float waitTime, string textToPut, Rgba textColor, int fontSize)
    {
        yield return Wait.Seconds(waitTime);
        Pop(textToPut, textColor, fontSize);
    }

    // Each pop takes its own object from the pool, so several can be in the air at once.
    void Pop(string textToPut, Rgba textColor, int fontSize = FontSize)
    {
        var text = character.mapGenerator.Effects.ReturnHitValueEffect(character.myPoint);
        text.Text = textToPut;
        text.SetTextAnimation(character.Root, textColor, fontSize);
    }

    // Damage numbers.

    /// <summary>A blow to health. A hero's first fall is stopped at 1 health; the number shows the whole blow all the same.</summary>
    public void SetHitNumber(int hitValue, bool wasCriticalHit)
    {
        var stats = character.Stats;
        if (stats.healthPoints - hitValue > 0 || Status.isNearDeath || !IsPlayer) stats.HitHealth(hitValue);
        else HoldAtDeathsDoor();

        if (wasCriticalHit) Pop(Text("crithit") + " " + Number(hitValue), CriticalOrange);
        else Pop(Number(hitValue), DamageRed);
        character.Bars.UpdateCharHealthBar();
    }

    /// <summary>A blow the magic shield took; the caller has already lowered the shield. Health is untouched.</summary>
    public void SetHitNumberOnMagicShield(int hitValue, bool wasCriticalHit)
    {
        Pop(wasCriticalHit ? Text("crithit") + " " + Number(hitValue) : Number(hitValue), ShieldGold);
        character.Bars.UpdateCharMagicShieldBar();
    }

    public void SetHitNumberByBleeding(int damage) => DamageOverTime(damage);

    public void SetHitNumberByPoison(int damage) => DamageOverTime(damage);

    /// <summary>
    /// Bleeding and poison at turn start. Below the hardest difficulty they never kill a hero: it stays at 1 health.
    /// On the hardest they stop only its first fall, as a blow does.
    /// </summary>
    void DamageOverTime(int damage)
    {
        var stats = character.Stats;
        if (stats.healthPoints - damage > 0 || !IsPlayer) stats.HitHealth(damage);
        else if (!Status.isNearDeath) HoldAtDeathsDoor();
        else if (character.manager.gameDifficulty == HardDifficulty) stats.HitHealth(damage);
        else stats.healthPoints = 1;

        SetCharTextAnimationWaiter(0f, Number(damage), DamageRed, FontSize);
        character.Bars.UpdateCharHealthBar();
    }

    /// <summary>
    /// A blow of the older kind, without the critical word: below the hardest difficulty it never lets a hero die,
    /// and on the hardest it never holds one at 1 health.
    /// </summary>
    public void SetHitNumber(int damage)
    {
        var stats = character.Stats;
        if (stats.healthPoints - damage > 0 || character.manager.gameDifficulty == HardDifficulty || !IsPlayer) stats.HitHealth(damage);
        else if (Status.isNearDeath) stats.healthPoints = 1;
        else HoldAtDeathsDoor();

        SetCharTextAnimationWaiter(0f, Number(damage), DamageRed, FontSize);
        character.Bars.UpdateCharHealthBar();
    }

    void HoldAtDeathsDoor()
    {
        character.Stats.healthPoints = 1;
        Status.isNearDeath = true;
        character.Root.Run(SetNearDeathText(), nameof(SetNearDeathText));
    }

    public Sequence SetNearDeathText()
    {
        yield return Wait.Seconds(1f);
        character.manager.Console.SetMessageCharacterIsNearDeath(character.Stats);
        Pop(Text("nearDeath"), NearDeathRed);
    }

    // Words.

    /// <summary>Pops the word after its own delay, or after the one given.</summary>
    public void Say(Word word, float? waitTime = null) =>
        SetCharTextAnimationWaiter(waitTime ?? word.Delay, Text(word.Key), word.Color, FontSize);

    public void SetBleedingText(float waitTime) => Say(Bleeding, waitTime);
    public void SetPoisonText(float waitTime) => Say(Poisoned, waitTime);
    public void SetStunnedText() => Say(Stunned);
    public void SetFrozenText() => Say(Frozen);
    public void SetStaggeredText() => Say(Staggered);
    public void SetStaggeredText(float waitTIme) => Say(Staggered, waitTIme);
    public void SetNoDamageText() => Say(NoDamage);
    public void SetNoEffectText() => Say(NoEffect);
    public void SetSpottedText() => Say(Spotted);
    public void SetBlindedText() => Say(Blinded);
    public void SetBlindedText(float waitTime) => Say(Blinded, waitTime);

    /// <summary>A condition's name; a number outside the eleven conditions pops an empty text.</summary>
    public void SetConditionText(int conditionNumber, float waitTime)
    {
        if (conditionNumber >= 0 && conditionNumber < Conditions.Length) Say(Conditions[conditionNumber], waitTime);
        else SetCharTextAnimationWaiter(waitTime, "", DarkRed, FontSize);
    }

    /// <summary>Any text as it is, not looked up.</summary>
    public void SetText(string text, Rgba textColor, float waitTime) => SetCharTextAnimationWaiter(waitTime, text, textColor, FontSize);

    // Attack outcomes, with their line in the log. Only side 1 counts as the player's here.

    /// <summary>This character dodged the other's attack.</summary>
    public void SetDodgeText(CharacterObject fromThisCharacterObject)
    {
        var console = character.manager.Console;
        if (IsPlayer) console.SetMessagePlayerDodgeAttack(character.Stats, fromThisCharacterObject.Stats);
        else if (IsPlayerSide(fromThisCharacterObject)) console.SetMessageNPCDodgePlayerAttack(character.Stats, fromThisCharacterObject.Stats);
        else console.SetMessageNPCDodgeNPCAttack(character.Stats, fromThisCharacterObject.Stats);
        Say(Dodged);
    }

    /// <summary>This character blocked the other's attack.</summary>
    public void SetBlockText(CharacterObject fromThisCharacterObject)
    {
        var console = character.manager.Console;
        if (IsPlayer) console.SetMessagePlayerBlockAttack(character.Stats, fromThisCharacterObject.Stats);
        else if (IsPlayerSide(fromThisCharacterObject)) console.SetMessageNPCBlockPlayerAttack(character.Stats, fromThisCharacterObject.Stats);
        else console.SetMessageNPCBlockNPCAttack(character.Stats, fromThisCharacterObject.Stats);
        Say(Blocked);
    }

    /// <summary>The other character missed this one; the log names the attacker first.</summary>
    public void SetMissText(CharacterObject fromThisCharacterObject)
    {
        var console = character.manager.Console;
        if (IsPlayerSide(fromThisCharacterObject)) console.SetMessagePlayerMissAttack(fromThisCharacterObject.Stats, character.Stats);
        else if (IsPlayer) console.SetMessageNPCMissPlayerAttack(fromThisCharacterObject.Stats, character.Stats);
        else console.SetMessageNPCMissNPCAttack(fromThisCharacterObject.Stats, character.Stats);
        Say(Missed);
    }

    static bool IsPlayerSide(CharacterObject other) => other.typeOfCharacterControl == CharacterObject.TypeOfCharacterObject.player;

    // Fades of any text object, frame by frame.

    public Sequence SetPlainTextAlpha(Label textToFade, float alphaTarget, float fadeTime) => FadeText(textToFade, alphaTarget, fadeTime);

    public Sequence SetRichTextAlpha(Label textToFade, float alphaTarget, float fadeTime) => FadeText(textToFade, alphaTarget, fadeTime);

    /// <summary>
    /// From the text's own alpha towards the target. The fade stops before it writes the target itself: whoever
    /// started it sets the final colour or hides the text.
    /// </summary>
    Sequence FadeText(Label textToFade, float alphaTarget, float fadeTime)
    {
        var from = textToFade.Style.Color.A;
        var t = 0f;
        while (true)
        {
            var alpha = from + Math.Clamp(t, 0f, 1f) * (alphaTarget - from);
            textToFade.Style = textToFade.Style with { Color = textToFade.Style.Color.WithAlpha(alpha) };
            yield return Wait.Frame();
            // A fade of no length is over at once; it never spins on a paused clock.
            if (fadeTime <= 0f) yield break;
            t += character.Scene.Clock.Delta / fadeTime;
            if (t >= 1f) yield break;
        }
    }
}
