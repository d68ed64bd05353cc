/*
 * Holds the pose slots of one character's body and the basic combat drivers that move its parts to
 * them. A driver calls Fill, which picks a row by class, skin and weapon state; Write stores its
 * targets in the slots and Dress changes visibility and pictures directly on the parts. The driver
 * then tweens or places the parts from the slots, so filling always comes first. The slots are
 * shared by all poses, and a later fill overwrites what an earlier one left. Hit, dodge and block
 * also start a sequence that returns the figure to its normal stance.
 */
using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Tweens;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Presentation;

/// <summary>The cut-out body's poses: the pose slots (a target position and angle per part), the tables that fill them by kind and skin, and the drivers that tween the parts to them. A slot that a row does not set keeps its last value, also across reuses of the pooled object.</summary>
public sealed partial class BodyRig(CharacterObject character)
{
    /// <summary>
    /// In the initializer the name means the constructor parameter; in the members it means this
    /// field, so the parameter is not stored a second time.
    /// </summary>
    readonly CharacterObject character = character;

    // Durations in seconds of game time.

    public readonly float prepareAttackTime = 0.25f;

    /// <summary>
    /// Also the base of the slashing trail's timing: it fades over multiples of 3 and is hidden
    /// after a multiple of 5, so a change here stretches the trail as well.
    /// </summary>
    public readonly float AttackTime = 0.05f;

    /// <summary>Peak opacity of the slashing trail.</summary>

    public readonly float slashingAlpha = 0.45f;

    /// <summary>
    /// Half of AttackTime, which makes the recoil from a hit the quickest of the basic moves.
    /// </summary>
    public readonly float hitMeleeTime = 0.025f;

    public readonly float rallyCallTime = 0.2f;

    // Pose slots: target local position and rotation (degrees) of each part.

    public Vector2 torsoValue, torsoValue2, torsoValue3, torsoValue4, torsoValue5, torsoValue6, torsoValue7;

    /// <summary>
    /// The numbered torso slots serve the extra body segments moved by TweenChain; the ordinary
    /// torso uses the first one.
    /// </summary>
    public float torsoAngle, torsoAngle2, torsoAngle3, torsoAngle4, torsoAngle5, torsoAngle6, torsoAngle7;

    public Vector2 leftArmValue, leftForeArmValue, rightArmValue, rightForeArmValue, handValue;

    public float leftArmAngle, leftForeArmAngle, rightArmAngle, rightForeArmAngle, handAngle;

    /// <summary>
    /// Value hands these fields out by reference, so each needs its own case there, and its angle a
    /// matching case in Angle.
    /// </summary>
    public Vector2 weaponValue, shieldValue, weaponSlashingValue, bowStringValue, arrowValue, objectInLeftHandValue;

    public float weaponAngle, shieldAngle, weaponSlashingAngle, bowStringAngle, arrowAngle, objectInLeftHandAngle;

    /// <summary>Where the bow string rests on the stave, whatever pose the figure is in.</summary>
    static readonly Vector2 StringAtRest = new(-21.4f, -5.1f);

    CharacterParts Parts => character.Parts;

    TweenRunner Tweens => character.Scene.Tweens;

    CharStats Stats => character.Stats;

    CharacterSprites Figures => character.mapGenerator.Figures;

    /// <summary>
    /// Covers class 8 and the three classes 270, 271 and 272.
    /// </summary>
    bool IsConjurer => Stats.currentClass is 8 or (>= 270 and <= 272);

    bool IsRogue => Stats.currentClass == 5;

    bool IsWarEngineer => Stats.currentClass == 4;

    /// <summary>
    /// A ranged attacker counts whatever its class; a conjurer counts also when isSwordOrBow is
    /// false, even if its attack type is not ranged.
    /// </summary>
    bool HasBowOut => Stats.attackType == CharStats.AttackType.ranged || (IsConjurer && !Stats.isSwordOrBow);

    // The seven basic pose tables.

    public void SetOutOfCombatStanceValues() => Fill(PoseTables.OutOfCombat);

    /// <summary>
    /// Fills the slots and applies the table's dress at once; the parts do not travel until a
    /// driver tweens them.
    /// </summary>
    public void SetCharacterNormalStanceValues() => Fill(PoseTables.NormalStance);

    public void SetCharacterPrepareAttackValues() => Fill(PoseTables.PrepareAttack);

    public void SetCharacterAttackValues() => Fill(PoseTables.Attack);

    public void SetCharacterMeleeHitValues() => Fill(PoseTables.MeleeHit);

    public void SetCharacterMeleeDodgeValues() => Fill(PoseTables.MeleeDodge);

    public void SetCharacterBlockValues() => Fill(PoseTables.Block);

    // The drivers.

    public void CharacterOutOfBattleAnimation()
    {
        // Set before the fill, so a dress in the table that names the weapon has the last word.
        Parts.weapon.Shown = !IsConjurer;
        Parts.bowArrow.Hide();
        Parts.bowString.Hide();
        Parts.objectInLeftHand.Hide();
        SetOutOfCombatStanceValues();
        TweenBody(prepareAttackTime);
        Tween(Parts.weaponSlashing, RigSlot.Slashing, prepareAttackTime);
        Tween(Parts.shield, RigSlot.Shield, prepareAttackTime);
        // The weapon jumps to its slot instead of travelling with the body.
        Place(Parts.weapon, RigSlot.Weapon);
        // The string and arrow were hidden above; for this class the string comes back after the
        // fill. The arrow is put in place but hidden again, whatever the dress said.
        if (Stats.currentClass == 1)
        {
            Tween(Parts.bowString, RigSlot.BowString, AttackTime);
            Place(Parts.bowArrow, RigSlot.Arrow);
            Parts.bowArrow.Hide();
            Parts.bowString.Show();
        }
        if (IsWarEngineer) Parts.weapon.Frame = Entry(Figures.scorpionSprites, 0);
        if (IsRogue) Tween(Parts.objectInLeftHand, RigSlot.LeftHandObject, prepareAttackTime);
    }

    public void CharacterNormalStance()
    {
        // Also the end point of the timed returns. Class, skin and weapon state are read when this
        // runs, so a delayed return uses the state of that moment.
        SetCharacterNormalStanceValues();
        if (IsConjurer)
        {
            // Needed because the out-of-battle pose hides a conjurer's weapon; the frame is entry
            // 0 when isSwordOrBow is true and entry 1 otherwise.
            Parts.weapon.Show();
            Parts.weapon.Frame = Entry(Figures.conjurerWeaponSprites, Stats.isSwordOrBow ? 0 : 1);
        }
        TweenBody(prepareAttackTime);
        Tween(Parts.weapon, RigSlot.Weapon, prepareAttackTime);
        Tween(Parts.shield, RigSlot.Shield, prepareAttackTime);
        if (HasBowOut)
        {
            Tween(Parts.bowString, RigSlot.BowString, AttackTime);
            // The arrow is placed at once while the string takes 0.05 seconds to settle.
            Place(Parts.bowArrow, RigSlot.Arrow);
        }
        if (IsRogue) Tween(Parts.objectInLeftHand, RigSlot.LeftHandObject, AttackTime);
        TweenChain(prepareAttackTime);
    }

    public void CharacterPrepareAttackAnimation()
    {
        SetCharacterPrepareAttackValues();
        TweenBody(prepareAttackTime);
        Tween(Parts.weapon, RigSlot.Weapon, prepareAttackTime);
        if (HasBowOut)
        {
            Tween(Parts.bowString, RigSlot.BowString, AttackTime);
            // Same duration as the string, so both arrive at their drawn position together.
            Tween(Parts.bowArrow, RigSlot.Arrow, AttackTime);
        }
        if (IsRogue) Tween(Parts.objectInLeftHand, RigSlot.LeftHandObject, prepareAttackTime);
        TweenChain(prepareAttackTime);
    }

    public void CharacterAttackAnimation()
    {
        SetCharacterAttackValues();
        TweenBody(AttackTime);
        // The weapon takes 0.25 seconds against 0.05 for the body, so it is still moving after the
        // arms have stopped.
        Tween(Parts.weapon, RigSlot.Weapon, prepareAttackTime);
        // Ranged attackers and elementals strike without a trail.
        if (Stats.attackType == CharStats.AttackType.melee && !Stats.Kind.IsAnElemental()) EnableSlashingAnimation();
        if (IsRogue) Tween(Parts.objectInLeftHand, RigSlot.LeftHandObject, AttackTime);
        TweenChain(AttackTime);
    }

    public void CharacterMeleeHitAnimation()
    {
        SetCharacterMeleeHitValues();
        Tween(Parts.torso, RigSlot.Torso, hitMeleeTime);
        Tween(Parts.leftArm, RigSlot.LeftArm, hitMeleeTime);
        Tween(Parts.rightArm, RigSlot.RightArm, hitMeleeTime);
        // Only the war engineer's forearms and weapon recoil; everyone else keeps a steady grip.
        if (IsWarEngineer) TweenGrip(hitMeleeTime, Ease.Linear);
        // A figure with no health left is not brought back to its stance. Health is read now and
        // not when the second is over, so the damage has to be taken off before this call for a
        // killing blow to count.
        if (Stats.healthPoints > 0) character.Root.Run(CharacterBackToNormalStance(1f));
        if (IsRogue) Tween(Parts.objectInLeftHand, RigSlot.LeftHandObject, hitMeleeTime);
        TweenChain(hitMeleeTime);
    }

    public void CharacterMeleeDodgeAnimation()
    {
        SetCharacterMeleeDodgeValues();
        Tween(Parts.torso, RigSlot.Torso, AttackTime, Ease.OutExpo);
        Tween(Parts.leftArm, RigSlot.LeftArm, AttackTime, Ease.OutExpo);
        Tween(Parts.rightArm, RigSlot.RightArm, AttackTime, Ease.OutExpo);
        // The forearms, hand and weapon join in for this class only; for others the dodge tweens
        // just the torso and upper arms, and what the two calls below add.
        if (IsWarEngineer) TweenGrip(AttackTime, Ease.OutExpo);
        if (IsRogue) Tween(Parts.objectInLeftHand, RigSlot.LeftHandObject, AttackTime);
        TweenChain(AttackTime);
        // Unlike after a hit, the return does not depend on health.
        character.Root.Run(CharacterBackToNormalStance(1f));
    }

    public void CharacterBlockAnimation()
    {
        SetCharacterBlockValues();
        // The same six parts as TweenBody, with the position easing out. The shield gets no tween
        // here, even though the table may fill its slot.
        Tween(Parts.torso, RigSlot.Torso, AttackTime, Ease.OutExpo);
        Tween(Parts.leftArm, RigSlot.LeftArm, AttackTime, Ease.OutExpo);
        Tween(Parts.leftElbow, RigSlot.LeftForeArm, AttackTime, Ease.OutExpo);
        Tween(Parts.rightArm, RigSlot.RightArm, AttackTime, Ease.OutExpo);
        Tween(Parts.rightElbow, RigSlot.RightForeArm, AttackTime, Ease.OutExpo);
        Tween(Parts.hand, RigSlot.Hand, AttackTime, Ease.OutExpo);
        if (IsWarEngineer) Tween(Parts.weapon, RigSlot.Weapon, AttackTime, Ease.OutExpo);
        if (IsRogue) Tween(Parts.objectInLeftHand, RigSlot.LeftHandObject, AttackTime);
        TweenChain(AttackTime);
        character.Root.Run(CharacterBackToNormalStance(1f));
    }

    /// <summary>The trail of a melee strike: it flares to its peak and is gone before it has faded back.</summary>
    public void EnableSlashingAnimation()
    {
        var trail = Parts.weaponSlashing;
        // Made transparent before it is shown, so the trail starts from nothing and does not flash
        // at the opacity left by an earlier strike.
        trail.Tint = Rgba.Clear;
        trail.Show();
        // One leg up and one back, each 3 × 0.05 = 0.15 seconds, 0.3 in all.
        Tweens.Fade(trail, slashingAlpha, 3f * AttackTime, AlphaScope.OwnPicture).PingPong(2);
        // Hides the trail at 5 × 0.05 = 0.25 seconds, 0.1 seconds into the fade back.
        character.Root.Run(SetSlashingOff(AttackTime));
    }

    /// <summary>The string snaps back to rest when the arrow leaves; the slot keeps the pose's value.</summary>
    public void CharacterReleaseArrowAttackAnimation()
    {
        var bowString = Parts.bowString;
        bowString.Position = StringAtRest;
        bowString.Rotation = 0f;
        // Undoes the stretch that a pose's dress may have put on the string.
        bowString.Scale = Vector2.One;
        bowString.Frame = Entry(Figures.bowStringSprites, 0);
    }

    /// <summary>
    /// Does nothing until it is handed to Run; then it waits the given seconds and plays the normal
    /// stance.
    /// </summary>
    public Sequence CharacterBackToNormalStance(float time)
    {
        yield return Wait.Seconds(time);
        CharacterNormalStance();
    }

    public Sequence SetSlashingOff(float timeToWait)
    {
        // The argument is a unit and not the wait itself: callers pass AttackTime and the trail
        // goes after five of them.
        yield return Wait.Seconds(5f * timeToWait);
        Parts.weaponSlashing.Hide();
    }

    // The one lookup: the kind's row group, then the skin's row, then what the pose changes besides.

    void Fill(PoseTable table)
    {
        var stats = Stats;
        // A class without a group leaves the slots as they were and gets only the table's Always
        // dress.
        if (table.Group(stats.currentClass) is { } group)
        {
            // When no row fits, the slots keep their earlier targets, but the group's dress below
            // still applies.
            if (PoseTable.Pick(group, stats.currentSkin, character.Status.hasMountedScorpio, stats.isSwordOrBow) is { } row)
            {
                Write(row.Slots);
                Dress(row.Dress);
            }
            // Dresses run from the narrowest to the widest, and the later one wins: if the row
            // shows the weapon and the group hides it, it ends hidden.
            Dress(group.Dress);
        }
        Dress(table.Always);
    }

    /// <summary>
    /// Position and angle are copied only when flagged. A row with just an angle leaves the slot's
    /// last position in place, and the next tween will use it.
    /// </summary>
    void Write(SlotValue[] slots)
    {
        foreach (var slot in slots)
        {
            if (slot.Write.HasFlag(SlotWrite.Position)) Value(slot.Slot) = slot.Position;
            if (slot.Write.HasFlag(SlotWrite.Angle)) Angle(slot.Slot) = slot.Angle;
        }
    }

    /// <summary>
    /// A null setting means leave the part alone, so several dresses can be laid over one another,
    /// each changing only what it names.
    /// </summary>
    void Dress(PoseDress? dress)
    {
        if (dress is null) return;
        var parts = Parts;
        if (dress.WeaponShown is { } weapon) parts.weapon.Shown = weapon;
        if (dress.BowStringShown is { } bowString) parts.bowString.Shown = bowString;
        if (dress.ArrowShown is { } arrow) parts.bowArrow.Shown = arrow;
        if (dress.String is { } look)
        {
            // Stretches the string along its own x axis only; the frame is replaced along with it.
            parts.bowString.Scale = new Vector2(look.Stretch, 1f);
            parts.bowString.Frame = Entry(Figures.bowStringSprites, look.Entry);
        }
        if (dress.LeftHandShown is { } shown) parts.objectInLeftHand.Shown = shown;
        // Comes after LeftHandShown and shows the object itself, so naming a picture makes it
        // visible even when the same dress says hidden.
        if (dress.LeftHand is { } held)
        {
            parts.objectInLeftHand.Show();
            parts.objectInLeftHand.Frame = Picture(held);
        }
        // Only ever restores full opacity; false leaves the tint unchanged.
        if (dress.LeftHandOpaque) parts.objectInLeftHand.Tint = Rgba.White;
        if (dress.ShieldFlipped is { } flipped) parts.shield.FlipX = flipped;
        // Runs last, so the hook sees this dress applied and can override it.
        dress.Hook?.Invoke(character);
    }

    /// <summary>
    /// The last arm serves the battle horn and any value not named above it.
    /// </summary>
    SpriteFrame? Picture(HeldPicture held) => held switch
    {
        HeldPicture.Dagger => Entry(Figures.daggerSprites, 1),
        HeldPicture.BarricadeTool => Entry(Figures.toolSprites, 0),
        HeldPicture.BlindingBomb => Entry(Figures.toolSprites, 2),
        _ => Entry(Figures.toolSprites, 3),
    };

    /// <summary>An entry of a picture list; a list drawn short gives no picture rather than stopping the game.</summary>
    static SpriteFrame? Entry(SpriteFrame?[] list, int index) => (uint)index < (uint)list.Length ? list[index] : null;

    /// <summary>
    /// Returns the field by reference, so Write can assign through it and the tweens read the same
    /// storage. Slots without a case end up at the left-hand object; a new slot needs a case here
    /// and in Angle, or it would overwrite that one.
    /// </summary>
    ref Vector2 Value(RigSlot slot)
    {
        switch (slot)
        {
            case RigSlot.Torso: return ref torsoValue;
            case RigSlot.Torso2: return ref torsoValue2;
            case RigSlot.Torso3: return ref torsoValue3;
            case RigSlot.Torso4: return ref torsoValue4;
            case RigSlot.Torso5: return ref torsoValue5;
            case RigSlot.Torso6: return ref torsoValue6;
            case RigSlot.Torso7: return ref torsoValue7;
            case RigSlot.LeftArm: return ref leftArmValue;
            case RigSlot.LeftForeArm: return ref leftForeArmValue;
            case RigSlot.RightArm: return ref rightArmValue;
            case RigSlot.RightForeArm: return ref rightForeArmValue;
            case RigSlot.Hand: return ref handValue;
            case RigSlot.Weapon: return ref weaponValue;
            case RigSlot.Shield: return ref shieldValue;
            case RigSlot.Slashing: return ref weaponSlashingValue;
            case RigSlot.BowString: return ref bowStringValue;
            case RigSlot.Arrow: return ref arrowValue;
            default: return ref objectInLeftHandValue;
        }
    }

    /// <summary>
    /// Must list the same slots as Value, or a part would take its position from one slot and its
    /// angle from another.
    /// </summary>
    ref float Angle(RigSlot slot)
    {
        switch (slot)
        {
            case RigSlot.Torso: return ref torsoAngle;
            case RigSlot.Torso2: return ref torsoAngle2;
            case RigSlot.Torso3: return ref torsoAngle3;
            case RigSlot.Torso4: return ref torsoAngle4;
            case RigSlot.Torso5: return ref torsoAngle5;
            case RigSlot.Torso6: return ref torsoAngle6;
            case RigSlot.Torso7: return ref torsoAngle7;
            case RigSlot.LeftArm: return ref leftArmAngle;
            case RigSlot.LeftForeArm: return ref leftForeArmAngle;
            case RigSlot.RightArm: return ref rightArmAngle;
            case RigSlot.RightForeArm: return ref rightForeArmAngle;
            case RigSlot.Hand: return ref handAngle;
            case RigSlot.Weapon: return ref weaponAngle;
            case RigSlot.Shield: return ref shieldAngle;
            case RigSlot.Slashing: return ref weaponSlashingAngle;
            case RigSlot.BowString: return ref bowStringAngle;
            case RigSlot.Arrow: return ref arrowAngle;
            default: return ref objectInLeftHandAngle;
        }
    }

    // Moving the parts to their slots.

    /// <summary>Two tweens that start together: the part's place (eased as asked) and its angle (always linear).</summary>
    void Tween(Node part, RigSlot slot, float time, Ease positionEase = Ease.Linear)
    {
        // The target is taken from the slot at this call, so the fill must already have run.
        Tweens.Move(part, Value(slot), time).Ease(positionEase);
        Tweens.Rotate(part, Angle(slot), time);
    }

    /// <summary>
    /// Sets position and angle at once, for parts that should not be seen travelling.
    /// </summary>
    void Place(Node part, RigSlot slot)
    {
        part.Position = Value(slot);
        part.Rotation = Angle(slot);
    }

    /// <summary>Torso, both upper arms, both forearms and the hand.</summary>
    void TweenBody(float time, Ease positionEase = Ease.Linear)
    {
        // Weapon, shield, string and left-hand object are left to each driver, because their
        // timing and conditions differ.
        Tween(Parts.torso, RigSlot.Torso, time, positionEase);
        Tween(Parts.leftArm, RigSlot.LeftArm, time, positionEase);
        Tween(Parts.leftElbow, RigSlot.LeftForeArm, time, positionEase);
        Tween(Parts.rightArm, RigSlot.RightArm, time, positionEase);
        Tween(Parts.rightElbow, RigSlot.RightForeArm, time, positionEase);
        Tween(Parts.hand, RigSlot.Hand, time, positionEase);
    }

    /// <summary>
    /// The parts that hit and dodge leave out of their own three tweens, so for the war engineer
    /// the two together move the whole body and the weapon.
    /// </summary>
    void TweenGrip(float time, Ease positionEase)
    {
        Tween(Parts.rightElbow, RigSlot.RightForeArm, time, positionEase);
        Tween(Parts.leftElbow, RigSlot.LeftForeArm, time, positionEase);
        Tween(Parts.hand, RigSlot.Hand, time, positionEase);
        Tween(Parts.weapon, RigSlot.Weapon, time, positionEase);
    }

    /// <summary>The multi-part body, when the figure has one, to the same slots as the ordinary parts.</summary>
    void TweenChain(float time)
    {
        // Lets the drivers call this for every figure; kinds without the segments leave here
        // before their nodes are touched.
        if (!Stats.Kind.IsScorpion()) return;
        var parts = Parts;
        // The main segment shares the ordinary torso's slot and the other six have their own.
        // Positions move linearly here even when the driver eases the ordinary parts.
        Tween(parts.bodyMain, RigSlot.Torso, time);
        Tween(parts.bodyPart2, RigSlot.Torso2, time);
        Tween(parts.bodyPart3, RigSlot.Torso3, time);
        Tween(parts.bodyPart4, RigSlot.Torso4, time);
        Tween(parts.bodyPart5, RigSlot.Torso5, time);
        Tween(parts.bodyPart6, RigSlot.Torso6, time);
        Tween(parts.bodyPart7, RigSlot.Torso7, time);
        // The chain's arms reuse the ordinary arm slots, so one table row poses both sets.
        Tween(parts.bodyLeftArm, RigSlot.LeftArm, time);
        Tween(parts.bodyLeftElbow, RigSlot.LeftForeArm, time);
        Tween(parts.bodyRightArm, RigSlot.RightArm, time);
        Tween(parts.bodyRightElbow, RigSlot.RightForeArm, time);
    }
}
