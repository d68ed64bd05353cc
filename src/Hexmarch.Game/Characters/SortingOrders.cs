using Hexmarch.Engine.Scenes;
using Hexmarch.Game.Map;

namespace Hexmarch.Game.Characters;

/// <summary>
/// Drawing orders of the character's parts on the cell it stands on: each part sits at a fixed offset above the
/// cell's row order, and everything that stands with the figure rises by 10 on the highest ground. Also the
/// conjurer's weapon swaps.
/// </summary>
public sealed class SortingOrders(CharacterObject character)
{
    /// <summary>What stands on ground of this elevation is drawn over the rows in front of it.</summary>
    public const int HighGround = 2;
    public const int HighGroundLift = 10;

    readonly CharacterObject character = character;

    /// <summary>Every part and effect of the character takes its order from the cell it stands on.</summary>
    public void SetSortingLayer(WalkableCell cell)
    {
        var parts = character.Parts;
        var effects = character.Effects;
        var order = cell.myLayerOrder;
        var high = cell.terrainElevationValue == HighGround;
        var lift = high ? HighGroundLift : 0;
        // The war engineer holds his scorpion low in and out of battle; others raise their weapon once a battle is on.
        var raised = character.mapGenerator.Battle.isBattleMode && character.Stats.currentClass != (int)Records.CharClass.WarEngineer;

        // The tower bodies never rise; everything else that stands with the figure does.
        parts.guardTowerBody.Order = order + 7;
        parts.blackgemTowerBody.Order = order + 7;
        parts.torso.Order = order + 7 + lift;
        parts.shieldOnBackTorso.Order = parts.torso.Order - 1;
        parts.rightArm.Order = order + 4 + lift;
        parts.rightElbow.Order = order + 5 + lift;
        parts.leftArm.Order = order + 8 + lift;
        parts.leftElbow.Order = order + 12 + lift;
        parts.hand.Order = order + 11 + lift;
        parts.weapon.Order = order + (raised ? 10 : 6) + lift;
        parts.bowString.Order = order + (raised ? 9 : 5) + lift;
        parts.objectInLeftHand.Order = order + 11;
        parts.weaponSlashing.Order = order + 11 + lift;
        parts.bowArrow.Order = order + 9 + lift;
        Sort(effects.bowArrowUnsotableEffect, order + 8);
        Sort(effects.bloodMeleeHit, order + 15 + lift);
        Sort(effects.deathEffect, order + 16 + lift);
        parts.shield.Order = order + 13 + lift;
        parts.basePiece.Order = order + 3 + lift;

        // The drain's stream runs from the near hand to the far one, over the whole body.
        var drain = effects.VampDrainEffect;
        var near = order + 12;
        var far = order + 5;
        drain.Order = near - 1 + lift;
        if (drain.Children.Count > 0) drain.Child(0).Order = near - 1 + lift;
        if (drain.Children.Count > 1) Sort(drain.Child(1), near + 50 + lift);
        if (drain.Children.Count > 2) Sort(drain.Child(2), far + 50 + lift);
        Sort(effects.vampBatFormEffect, order + 14 + lift);

        parts.bodyMain.Order = order + 7 + lift;
        parts.bodyPart2.Order = order + 6 + lift;
        parts.bodyPart3.Order = order + 8 + lift;
        parts.bodyPart4.Order = order + 9 + lift;
        parts.bodyPart5.Order = order + 10 + lift;
        parts.bodyPart6.Order = order + 11 + lift;
        parts.bodyPart7.Order = order + 12 + lift;
        parts.bodyLeftArm.Order = order + 8 + lift;
        parts.bodyLeftElbow.Order = order + 10 + lift;
        parts.bodyRightArm.Order = order + 6 + lift;
        parts.bodyRightElbow.Order = order + 8 + lift;
        SortMarks(order + lift);
        character.Effects.SortWithFigure();
    }

    /// <summary>
    /// The shorter form for townspeople and the farmer robbed on the road: the weapon's order depends only on the
    /// class, and the shield on the back, the vampire's effects and the multi-part body keep theirs.
    /// </summary>
    public void SetSortingLayerForce(WalkableCell cell)
    {
        var parts = character.Parts;
        var effects = character.Effects;
        var order = cell.myLayerOrder;
        var lift = cell.terrainElevationValue == HighGround ? HighGroundLift : 0;
        var engineer = character.Stats.currentClass == (int)Records.CharClass.WarEngineer;

        parts.guardTowerBody.Order = order + 7;
        parts.blackgemTowerBody.Order = order + 7;
        parts.torso.Order = order + 7 + lift;
        parts.rightArm.Order = order + 4 + lift;
        parts.rightElbow.Order = order + 5 + lift;
        parts.leftArm.Order = order + 8 + lift;
        parts.leftElbow.Order = order + 12 + lift;
        parts.hand.Order = order + 11 + lift;
        parts.weapon.Order = order + (engineer ? 6 : 10) + lift;
        parts.bowString.Order = order + (engineer ? 5 : 9) + lift;
        parts.objectInLeftHand.Order = order + 11;
        parts.weaponSlashing.Order = order + 11 + lift;
        parts.bowArrow.Order = order + 9 + lift;
        Sort(effects.bowArrowUnsotableEffect, order + 8);
        Sort(effects.bloodMeleeHit, order + 15 + lift);
        Sort(effects.deathEffect, order + 16 + lift);
        parts.shield.Order = order + 13;
        parts.basePiece.Order = order + 3 + lift;
        SortMarks(order + lift);
        character.Effects.SortWithFigure();
    }

    /// <summary>The conjurer takes up the conjured sword; the stance shows it a moment later.</summary>
    public void ConjurerSwapToSword() => Swap(sword: true);

    /// <summary>The conjurer takes up the conjured bow.</summary>
    public void ConjurerSwapToBow() => Swap(sword: false);

    void Swap(bool sword)
    {
        character.Effects.conjurerHandsEffect1.Show();
        character.Effects.conjurerHandsEffect2.Show();
        character.Stats.isSwordOrBow = sword;
        character.Root.Run(SetNewWeaponsOnConjurer(), nameof(SetNewWeaponsOnConjurer));
    }

    Sequence SetNewWeaponsOnConjurer()
    {
        yield return Engine.Timing.Wait.Seconds(0.15f);
        character.Rig.CharacterNormalStance();
    }

    // The rings lie under the figure and the bars and balloons float over everything of its cell.
    void SortMarks(int order)
    {
        var parts = character.Parts;
        parts.colorSelector.Order = order + 1;
        Sort(parts.charSelection, order + 2);
        foreach (var over in new Node[]
        {
            parts.healthBarBackground, parts.healthBar, parts.shieldBarBackground, parts.shieldBar, parts.targetMark,
            parts.invisibleIcon, parts.markedIcon,
        }) Sort(over, order + 40);
        parts.healthBar.Order = order + 41;
        parts.shieldBar.Order = order + 41;
        parts.HealthBadge.Order = order + 42;
        // What is said and what seizes a hero is read over every bar of its row.
        Sort(parts.speechBaloon, order + 44);
        Sort(parts.TraitConditionStatusPanel, order + 45);
    }

    // An effect object and everything it shows take the order together.
    static void Sort(Node effect, int order)
    {
        effect.Order = order;
        foreach (var child in effect.Children) Sort(child, order);
    }
}
