using Hexmarch.Engine.Timing;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Characters;

/// <summary>A consumable used on the character on the map, and the small effects of eating, drinking and healing.</summary>
public sealed class ItemUse(CharacterObject character)
{
    readonly CharacterObject character = character;

    public void ConsumeItem(Item itemToConsume, int indexOnInventory) { } // TODO: being written in this step.

    public void SetStopBleedingUsageBandage() { } // TODO: being written in this step.

    public void SetEatEffect(float delayTime) { } // TODO: being written in this step.

    public void SetHealthEffect(float delayTime, Item item) { } // TODO: being written in this step.

    public Sequence SimpleHealthEffect(float delayTime) { yield break; } // TODO: being written in this step.

    public void RestoreStamina(int value) { } // TODO: being written in this step.
}
