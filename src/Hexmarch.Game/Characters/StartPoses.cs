/*
 * Copies joint positions and angles held in the character's BodyRig onto the scene nodes of its
 * body, weapon and shield in one step. Each public method first has the rig's values set, then
 * passes them part by part to Place, so the rig and the nodes it places agree afterwards. The
 * battle stance takes its values from the rig's own stance method, the bound pose from one of two
 * fixed tables picked by skin. Sprite frames, visibility and drawing order are handled separately,
 * since Place touches none of them.
 */
using System.Numerics;
using Hexmarch.Engine.Scenes;
using Hexmarch.Game.Presentation;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Characters;

/// <summary>
/// The poses put on a figure at once, with no tween: the battle stance a set-up or the end of an item's use leaves
/// it in, and a hostage's bound arms.
/// </summary>
public sealed class StartPoses(CharacterObject character)
{
    readonly CharacterObject character = character;

    CharacterSprites Figures => character.mapGenerator.Figures;

    /// <summary>The battle stance, put on at once with no tween.</summary>
    public void SetStartCharacterNormalStance()
    {
        var parts = character.Parts;
        var rig = character.Rig;
        var stats = character.Stats;
        parts.weapon.Show();
        // Frame 0 is the conjured sword and 1 the bow, following isSwordOrBow, which SortingOrders
        // sets on a swap.
        if (KindSetup.IsConjurer(stats.currentClass))
            parts.weapon.Frame = Figures.conjurerWeaponSprites[stats.isSwordOrBow ? 0 : 1];
        parts.objectInLeftHand.Hide();
        // This has to come before the Place calls, which read the rig's fields as they stand at
        // that moment.
        rig.SetCharacterNormalStanceValues();

        Place(parts.torso, rig.torsoValue, rig.torsoAngle);
        Place(parts.leftArm, rig.leftArmValue, rig.leftArmAngle);
        Place(parts.leftElbow, rig.leftForeArmValue, rig.leftForeArmAngle);
        Place(parts.rightArm, rig.rightArmValue, rig.rightArmAngle);
        Place(parts.rightElbow, rig.rightForeArmValue, rig.rightForeArmAngle);
        Place(parts.hand, rig.handValue, rig.handAngle);
        Place(parts.weapon, rig.weaponValue, rig.weaponAngle);
        Place(parts.weaponSlashing, rig.weaponSlashingValue, rig.weaponSlashingAngle);
        Place(parts.shield, rig.shieldValue, rig.shieldAngle);
        Place(parts.bowArrow, rig.arrowValue, rig.arrowAngle);
        Place(parts.bowString, rig.bowStringValue, rig.bowStringAngle);

        // Place sets only position and rotation, so the string's scale and frame are reset here,
        // whatever the attack type.
        parts.bowString.Scale = Vector2.One;
        parts.bowString.Frame = Figures.bowStringSprites[0];
        parts.weaponSlashing.Hide();
        if (stats.attackType == CharStats.AttackType.ranged)
        {
            parts.bowArrow.Show();
            parts.bowString.Show();
        }
        // The rogue's second dagger takes its place but stays hidden until a pose shows it.
        if (stats.currentClass == (int)CharClass.Rogue) Place(parts.objectInLeftHand, rig.objectInLeftHandValue, rig.objectInLeftHandAngle);
        // Both ends count: 160 and 169 enter, 159 and 170 do not. The main body and its arms reuse
        // the ordinary torso and arm values; only parts 2 to 7 have values of their own.
        if (stats.currentClass is >= 160 and <= 169)
        {
            Place(parts.bodyMain, rig.torsoValue, rig.torsoAngle);
            Place(parts.bodyPart2, rig.torsoValue2, rig.torsoAngle2);
            Place(parts.bodyPart3, rig.torsoValue3, rig.torsoAngle3);
            Place(parts.bodyPart4, rig.torsoValue4, rig.torsoAngle4);
            Place(parts.bodyPart5, rig.torsoValue5, rig.torsoAngle5);
            Place(parts.bodyPart6, rig.torsoValue6, rig.torsoAngle6);
            Place(parts.bodyPart7, rig.torsoValue7, rig.torsoAngle7);
            Place(parts.bodyLeftArm, rig.leftArmValue, rig.leftArmAngle);
            Place(parts.bodyLeftElbow, rig.leftForeArmValue, rig.leftForeArmAngle);
            Place(parts.bodyRightArm, rig.rightArmValue, rig.rightArmAngle);
            Place(parts.bodyRightElbow, rig.rightForeArmValue, rig.rightForeArmAngle);
        }
    }

    /// <summary>A hostage's pose: arms bound in front, the hand gone.</summary>
    public void SetTiedHandsStance()
    {
        // Call this after the cell's sorting: SortingOrders gives the near forearm offset 12 and
        // the far one 5, and a later sort would undo the order set at the end here.
        var parts = character.Parts;
        var rig = character.Rig;
        var skin = character.Stats.currentSkin;
        // Skin 8 takes the men's table and 9 the women's. A skin outside 0 to 17 matches neither,
        // and the arms are then placed from whatever the rig already holds.
        if (skin is >= 0 and <= 8) TiedMen.WriteTo(rig);
        else if (skin is >= 9 and <= 17) TiedWomen.WriteTo(rig);
        parts.hand.Frame = null;
        Place(parts.leftArm, rig.leftArmValue, rig.leftArmAngle);
        Place(parts.leftElbow, rig.leftForeArmValue, rig.leftForeArmAngle);
        Place(parts.rightArm, rig.rightArmValue, rig.rightArmAngle);
        Place(parts.rightElbow, rig.rightForeArmValue, rig.rightForeArmAngle);
        // The bound near forearm drops behind the body with the far one.
        parts.leftElbow.Order = parts.rightElbow.Order;
    }

    sealed record TiedPose(Vector2 Torso, float TorsoAngle, Vector2 LeftArm, float LeftArmAngle,
        Vector2 LeftForeArm, float LeftForeArmAngle, Vector2 RightArm, float RightArmAngle,
        Vector2 RightForeArm, float RightForeArmAngle)
    {
        /// <summary>
        /// Changes the rig alone; no node moves until Place runs. The torso pair stays in the rig,
        /// as the tied stance places only the arms.
        /// </summary>
        public void WriteTo(BodyRig rig)
        {
            (rig.torsoValue, rig.torsoAngle) = (Torso, TorsoAngle);
            (rig.leftArmValue, rig.leftArmAngle) = (LeftArm, LeftArmAngle);
            (rig.leftForeArmValue, rig.leftForeArmAngle) = (LeftForeArm, LeftForeArmAngle);
            (rig.rightArmValue, rig.rightArmAngle) = (RightArm, RightArmAngle);
            (rig.rightForeArmValue, rig.rightForeArmAngle) = (RightForeArm, RightForeArmAngle);
        }
    }

    static readonly TiedPose TiedMen = new(new(0f, 11.7f), 0f, new(-27.5f, 15f), -37.8f, new(-4.3f, -39.9f), 67.2f,
        new(20.4f, 37f), -1.1f, new(16.9f, -38.5f), -142.81f);

    static readonly TiedPose TiedWomen = new(new(0f, 6f), 0f, new(-17.1f, 15.5999f), -0.94f, new(-9.7f, -26.9f), 44.37f,
        new(24.6f, 23.1f), 4.3f, new(7.9f, -25.1f), -116f);

    /// <summary>
    /// Assigns rather than adds, so repeating a pose does not make the part drift.
    /// </summary>
    static void Place(Node part, Vector2 position, float angle)
    {
        part.Position = position;
        part.Rotation = angle;
    }
}
