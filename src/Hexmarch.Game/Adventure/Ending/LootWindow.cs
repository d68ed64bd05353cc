namespace Hexmarch.Game.Adventure.Ending;

/// <summary>
/// The loot window beside the packs: what fallen enemies, a chest, a grave or a reward left behind, taken item by
/// item or all at once; a greedy hero may keep one thing for himself.
/// </summary>
public sealed class LootWindow(GameManager manager)
{
    readonly GameManager manager = manager;

    // TODO: being written in this step.
    public void GenerateLootAfterBattle() { }

    // TODO: being written in this step.
    public void GenerateLootForChestNormalEvent() { }

    // TODO: being written in this step.
    public void SetTitleForChestLoot() { }

    // TODO: being written in this step.
    public void SetTitleForBattleLoot() { }

    // TODO: being written in this step.
    public void SetTitle(string text) { }

    // TODO: being written in this step.
    public void OpenLootPanel() { }

    // TODO: being written in this step.
    public void RefreshLootPanel() { }

    /// <summary>Takes the loot window off the screen at once, as a new travel point does.</summary>
    // TODO: being written in this step.
    public void HideLootPanel() { }
}
