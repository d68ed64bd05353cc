using System.Globalization;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Battle;

/// <summary>Spirit raised and lowered for the company, and the traits that touch everyone in the battle.</summary>
public sealed class Morale(Generator generator)
{
    readonly Generator generator = generator;

    List<CharacterObject> Battle => generator.Turns.charactersInBattle;

    // TODO: envy comes with the company's morale in battle; the envious heroes of the battle will resent the critical blow of another.
    public void SetSetEnvyPlayerCharacterEnvy(CharacterObject character) { }

    static bool IsHero(CharacterObject character) =>
        character.typeOfCharacterControl == CharacterObject.TypeOfCharacterObject.player && character.isCharacterActive;

    /// <summary>Every other hero of the battle gains the spirit, with the rising spirit icon; a cynic shows its trait and gains nothing.</summary>
    public void RaiseSpiritForEveryoneButMe(CharacterObject character, int value) =>
        generator.Root.Run(RaiseMoraleForEveryoneButMeAnimator(character, value), nameof(RaiseMoraleForEveryoneButMeAnimator));

    /// <summary>Every hero of the battle still standing loses the spirit, the one who caused it too.</summary>
    public void LowerSpiritForEveryone(CharacterObject character, int value)
    {
        // Nobody is spared, the one who spread the gloom included.
        _ = character;
        generator.Root.Run(LowerMoraleForEveryoneAnimator(value), nameof(LowerMoraleForEveryoneAnimator));
    }

    Sequence RaiseMoraleForEveryoneButMeAnimator(CharacterObject character, int value)
    {
        yield return Wait.Seconds(0.3f);
        foreach (var hero in Battle.ToList())
        {
            if (hero == character || hero.typeOfCharacterControl != CharacterObject.TypeOfCharacterObject.player || hero.charStats is not { } stats) continue;
            if (stats.HasTrait(Trait.Cynical))
            {
                hero.Traits.currentTraitToDisplay = (int)Trait.Cynical;
                hero.Traits.SetTraitsConditionAnimation();
                continue;
            }
            stats.AddSpirit(value);
            ShowSpirit(hero, "+" + Number(value));
        }
    }

    Sequence LowerMoraleForEveryoneAnimator(int value)
    {
        yield return Wait.Seconds(0.3f);
        foreach (var hero in Battle.ToList())
        {
            if (!IsHero(hero) || hero.charStats is not { healthPoints: > 0 } stats) continue;
            // The faint-hearted lose one more than anyone else.
            var loss = stats.HasTrait(Trait.Fainthearted) ? value + 1 : value;
            var before = stats.currentSpirit;
            stats.TakeSpirit(loss);
            ShowSpirit(hero, "-" + Number(before - stats.currentSpirit));
        }
    }

    static void ShowSpirit(CharacterObject hero, string amount)
    {
        if (hero.Effects.spiritEffect.Children.Count > 0 && hero.Effects.spiritEffect.Child(0) is Label label) label.Text = amount;
        hero.Pops.SetImageAnimationFromChar(0.1f);
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A kind hero's meal gives every other hero of the battle a point of health.</summary>
    public void RestoreHealthUsingKindTraitFrom(CharacterObject character, Item item)
    {
        foreach (var other in Battle)
            if (other != character && other.typeOfCharacterControl == CharacterObject.TypeOfCharacterObject.player && other.charStats is { } stats)
                stats.Restores.RestoreHealthForKind(item);
    }

    /// <summary>Someone in the battle is saying a line.</summary>
    public bool HasAnySpeechWhileInBattle() => Battle.Any(c => c.Parts.speechBaloon.Shown);

    /// <summary>Any living hero of the company on the map is showing a line.</summary>
    public bool HasAnySpeechAlready() => generator.Pool.listOfCharacterGroups.Any(c =>
        c.isCharacterActive && c.typeOfCharacterControl == CharacterObject.TypeOfCharacterObject.player
        && c.charStats is { healthPoints: > 0 } && c.Parts.speechBaloon.Shown);

    /// <summary>A greedy hero of the battle claims a piece of the loot, one time in three, the first one found.</summary>
    public bool CheckTraitsOnLoot()
    {
        foreach (var character in Battle)
            if (IsHero(character) && character.charStats is { } stats && stats.HasTrait(Trait.Greedy) && generator.Random.OneIn(3))
                return true;
        return false;
    }

    // TODO: being written in this step.
    public bool AreThereMostThanSkeletonsInBattle(int count) => false;
}
