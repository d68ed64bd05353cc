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

    /// <summary>Which of the two forms lift a part by <see cref="HighGroundLift"/> on the highest ground.</summary>
    enum Rise
    {
        Both,
        FullFormOnly,
        Never,
    }

    /// <summary>
    /// One part's place in the stack: its offset above the cell's order (by whether the weapon is held raised),
    /// whether it rises on high ground, whether the short form sorts it at all, and whether what it shows sorts with it.
    /// </summary>
    sealed record Place(Func<CharacterObject, Node?> Part, Func<bool, int> Offset, Rise Rise, bool InShortForm = true, bool WithChildren = false);

    static Func<bool, int> At(int offset) => _ => offset;

    static Node? Child(Node node, int index) => node.Children.Count > index ? node.Child(index) : null;

    // In the order the parts are given their places. The drain's stream runs from the near hand to the far one, over the whole body.
    static readonly Place[] Places =
    [
        new(c => c.Parts.guardTowerBody, At(7), Rise.Never),
        new(c => c.Parts.blackgemTowerBody, At(7), Rise.Never),
        new(c => c.Parts.torso, At(7), Rise.Both),
        new(c => c.Parts.shieldOnBackTorso, At(6), Rise.FullFormOnly, InShortForm: false),
        new(c => c.Parts.rightArm, At(4), Rise.Both),
        new(c => c.Parts.rightElbow, At(5), Rise.Both),
        new(c => c.Parts.leftArm, At(8), Rise.Both),
        new(c => c.Parts.leftElbow, At(12), Rise.Both),
        new(c => c.Parts.hand, At(11), Rise.Both),
        new(c => c.Parts.weapon, raised => raised ? 10 : 6, Rise.Both),
        new(c => c.Parts.bowString, raised => raised ? 9 : 5, Rise.Both),
        new(c => c.Parts.objectInLeftHand, At(11), Rise.Never),
        new(c => c.Parts.weaponSlashing, At(11), Rise.Both),
        new(c => c.Parts.bowArrow, At(9), Rise.Both),
        new(c => c.Effects.bowArrowUnsotableEffect, At(8), Rise.Never, WithChildren: true),
        new(c => c.Effects.bloodMeleeHit, At(15), Rise.Both, WithChildren: true),
        new(c => c.Effects.deathEffect, At(16), Rise.Both, WithChildren: true),
        new(c => c.Parts.shield, At(13), Rise.FullFormOnly),
        new(c => c.Parts.basePiece, At(3), Rise.Both),
        new(c => c.Effects.VampDrainEffect, At(11), Rise.FullFormOnly, InShortForm: false),
        new(c => Child(c.Effects.VampDrainEffect, 0), At(11), Rise.FullFormOnly, InShortForm: false),
        new(c => Child(c.Effects.VampDrainEffect, 1), At(62), Rise.FullFormOnly, InShortForm: false, WithChildren: true),
        new(c => Child(c.Effects.VampDrainEffect, 2), At(55), Rise.FullFormOnly, InShortForm: false, WithChildren: true),
        new(c => c.Effects.vampBatFormEffect, At(14), Rise.FullFormOnly, InShortForm: false, WithChildren: true),
        new(c => c.Parts.bodyMain, At(7), Rise.FullFormOnly, InShortForm: false),
        new(c => c.Parts.bodyPart2, At(6), Rise.FullFormOnly, InShortForm: false),
        new(c => c.Parts.bodyPart3, At(8), Rise.FullFormOnly, InShortForm: false),
        new(c => c.Parts.bodyPart4, At(9), Rise.FullFormOnly, InShortForm: false),
        new(c => c.Parts.bodyPart5, At(10), Rise.FullFormOnly, InShortForm: false),
        new(c => c.Parts.bodyPart6, At(11), Rise.FullFormOnly, InShortForm: false),
        new(c => c.Parts.bodyPart7, At(12), Rise.FullFormOnly, InShortForm: false),
        new(c => c.Parts.bodyLeftArm, At(8), Rise.FullFormOnly, InShortForm: false),
        new(c => c.Parts.bodyLeftElbow, At(10), Rise.FullFormOnly, InShortForm: false),
        new(c => c.Parts.bodyRightArm, At(6), Rise.FullFormOnly, InShortForm: false),
        new(c => c.Parts.bodyRightElbow, At(8), Rise.FullFormOnly, InShortForm: false),
    ];

    /// <summary>Every part and effect of the character takes its order from the cell it stands on.</summary>
    public void SetSortingLayer(WalkableCell cell) => Stack(cell, shortForm: false);

    /// <summary>
    /// The shorter form for townspeople and the farmer robbed on the road: the weapon's order depends only on the
    /// class, and the shield on the back, the vampire's effects and the multi-part body keep theirs.
    /// </summary>
    public void SetSortingLayerForce(WalkableCell cell) => Stack(cell, shortForm: true);

    void Stack(WalkableCell cell, bool shortForm)
    {
        var order = cell.myLayerOrder;
        var high = cell.terrainElevationValue == HighGround;
        // The war engineer holds his scorpion low; others raise their weapon, in the full form only once a battle is on.
        var engineer = character.Stats.currentClass == (int)Records.CharClass.WarEngineer;
        var raised = !engineer && (shortForm || character.mapGenerator.Battle.isBattleMode);
        foreach (var place in Places)
        {
            if (shortForm && !place.InShortForm) continue;
            if (place.Part(character) is not { } part) continue;
            var rises = high && (place.Rise == Rise.Both || (place.Rise == Rise.FullFormOnly && !shortForm));
            var at = order + place.Offset(raised) + (rises ? HighGroundLift : 0);
            if (place.WithChildren) Sort(part, at);
            else part.Order = at;
        }
        SortMarks(order + (high ? HighGroundLift : 0));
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
