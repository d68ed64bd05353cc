using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Battle;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;

namespace Hexmarch.Game.Abilities;

/// <summary>The elementals a conjurer calls, each by its own slot.</summary>
public enum Elemental { Fire = 0, Ice = 1, Rock = 2 }

/// <summary>
/// The conjurer's craft: the conjured weapon, a sword or a bow swapped at will, and the elementals it calls onto a
/// free cell to fight beside the heroes for a few turns.
/// </summary>
public sealed class ConjurerAbilities(CharacterObject character)
{
    readonly CharacterObject character = character;

    /// <summary>
    /// Every conjuring takes the whole turn and starts its own slot's cooldown; only a hero of the company pays for
    /// it and learns from it.
    /// </summary>
    public static Opening ConjureOpening(int slot) =>
        new(CooldownSlot: slot, Pays: Payer.PlayerSide, Panels: PanelsFor.PlayerSide, TakesAllPoints: true);

    /// <summary>The slot that calls an elemental: fire is the first ability, ice the second, rock the third.</summary>
    public static int SlotOf(Elemental elemental) => (int)elemental + 1;

    // How the conjuring circle is laid on raised ground: how high it is lifted and at what order it is drawn.
    static readonly (float Lift, SortingLayer Layer, int Order)[] CircleOnGround =
    [
        (0f, SortingLayer.TerrainLevel, 2),
        (20f, SortingLayer.UpTerrainLevel, 3),
        (35f, SortingLayer.UpTerrainLevel, 13),
    ];

    /// <summary>The circle's rising motes stand over the figures of the cell, whatever its height.</summary>
    const int MotesOrder = 20;

    /// <summary>The bar goes away whoever conjured, and the slot stays chosen until the next turn's hero chooses.</summary>
    public static readonly Closing KeepsChoiceClosing = Closing.Attack with { PanelForAnyone = true };

    ActionFrame Frame => character.Abilities.Frame;

    // The weapon.

    /// <summary>
    /// The sword becomes the bow or the bow the sword, at once and for nothing; a slot that was chosen gives way to
    /// the basic attack, whose marks follow the new weapon.
    /// </summary>
    public void SwapConjuredWeapon()
    {
        GlowHands();
        var stats = character.Stats;
        stats.isSwordOrBow = !stats.isSwordOrBow;
        var hud = character.manager.Hud;
        hud.RefreshAbilitiesPanel();
        character.Root.Run(SetNewWeaponsOnConjurer(), nameof(SetNewWeaponsOnConjurer));
        if (character.manager.currentAbilitySelected == -1) return;
        // The bar must show the basic attack as chosen too, or the tap would start the other slot's ability at the
        // basic attack's price.
        hud.DeselectAnyAbility();
        character.manager.currentAbilitySelected = 0;
        hud.SetSelectedAbility(0);
        character.Abilities.SetAbility(0);
    }

    /// <summary>Both hands flare; a flare still fading from a swap a moment ago flares again rather than staying dim.</summary>
    void GlowHands()
    {
        foreach (var hand in new[] { character.Effects.conjurerHandsEffect1, character.Effects.conjurerHandsEffect2 })
        {
            if (hand.Shown) hand.Play();
            else hand.Show();
        }
    }

    /// <summary>The stance a moment after the swap shows the weapon now in hand.</summary>
    public Sequence SetNewWeaponsOnConjurer()
    {
        yield return Wait.Seconds(0.15f);
        character.Rig.CharacterNormalStance();
    }

    // The elementals.

    /// <summary>
    /// Calls an elemental onto the point. A cell that someone holds, that nothing can stand on or that is off the
    /// map is refused before anything is paid.
    /// </summary>
    public void ConjurerConjureElemental(HexPoint attackPoint, Elemental elemental)
    {
        var cells = character.mapGenerator.Grid.Cells;
        if (!cells.Contains(attackPoint) || cells[attackPoint] is { IsOcupied: true } or { isWalkable: false })
        {
            character.manager.Sounds.soundActionNotAvailable.Play();
            return;
        }
        character.abilityUsed = SlotOf(elemental);
        Frame.Begin(ConjurerElementalHere(attackPoint, elemental), nameof(ConjurerElementalHere));
    }

    public Sequence ConjurerElementalHere(HexPoint attackPoint, Elemental elemental)
    {
        Frame.Open(ConjureOpening(SlotOf(elemental)), attackPoint);
        var parts = character.Parts;
        parts.weapon.Hide();
        character.Sounds.soundConjuringStuff.Play();
        character.Rig.CharacterConjureElementalAnimation();
        GlowHands();
        yield return Wait.Seconds(0.5f);

        LayConjuringCircle(attackPoint);
        yield return Wait.Seconds(0.75f);

        var summons = character.mapGenerator.Summons;
        switch (elemental)
        {
            case Elemental.Fire: summons.SpawnConjuredFireElementalFriendly(attackPoint, character); break;
            case Elemental.Ice: summons.SpawnConjuredIceElementalFriendly(attackPoint, character); break;
            case Elemental.Rock: summons.SpawnConjuredRockElementalFriendly(attackPoint, character); break;
        }
        yield return Wait.Seconds(1.5f);

        parts.weapon.Show();
        Frame.Close(KeepsChoiceClosing);
        yield return Wait.Seconds(0.5f);
    }

    void LayConjuringCircle(HexPoint point)
    {
        var cell = character.mapGenerator.Grid.Cells[point];
        var circle = character.mapGenerator.Effects.ReturnOrCreateEffect(point, EffectKind.conjureEffectOnGround);
        var (lift, layer, order) = CircleOnGround[Math.Clamp(cell.terrainElevationValue, 0, 2)];
        circle.WorldPosition += new System.Numerics.Vector2(0f, lift);
        circle.Layer = layer;
        circle.Order = cell.myLayerOrder + order;
        var children = circle.Children;
        if (children.Count > 0) (children[0].Layer, children[0].Order) = (layer, circle.Order);
        if (children.Count > 1) (children[1].Layer, children[1].Order) = (SortingLayer.UpTerrainLevel, cell.myLayerOrder + MotesOrder);
        circle.Show();
    }
}
