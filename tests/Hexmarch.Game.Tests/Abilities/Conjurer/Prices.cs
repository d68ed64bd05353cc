/*
 * Copies a class template's action point, stamina and cooldown prices onto a test character's
 * record, so that the ability tests can expect the class's real costs.
 */
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Abilities.Conjurer;

/// <summary>Gives a plain record the four slots' prices of a class template: action points, stamina and cooldown.</summary>
static class Prices
{
    /// <summary>
    /// Only these twelve prices are overwritten; damage, levels, current stamina and action points
    /// remain as the target had them and are for the caller to set.
    /// </summary>
    public static void Copy(CharStats template, CharStats to)
    {
        (to.ability1ActionPointCost, to.ability2ActionPointCost, to.ability3ActionPointCost, to.ability4ActionPointCost) =
            (template.ability1ActionPointCost, template.ability2ActionPointCost, template.ability3ActionPointCost, template.ability4ActionPointCost);
        (to.ability1EnergyCost, to.ability2EnergyCost, to.ability3EnergyCost, to.ability4EnergyCost) =
            (template.ability1EnergyCost, template.ability2EnergyCost, template.ability3EnergyCost, template.ability4EnergyCost);
        (to.ability1Cooldown, to.ability2Cooldown, to.ability3Cooldown, to.ability4Cooldown) =
            (template.ability1Cooldown, template.ability2Cooldown, template.ability3Cooldown, template.ability4Cooldown);
    }
}
