/*
 * Plays ability poses on the cut-out body from declarative records. A public method hands an
 * AbilityPose to Play, which first writes the targets into the rig's shared pose slots, from a
 * table or from fixed values, and then lets Move tween the flagged parts to those slots. Methods
 * that also swap pictures or hide parts call Fill and Move themselves and make their changes in
 * between. Move takes its targets from the slots and not from the record, so a fill has to come
 * before it. Poses with a return time also start a timed sequence that brings the figure back to
 * its normal stance.
 */
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Tweens;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Presentation;

/// <summary>The parts an ability pose moves.</summary>
[Flags]
enum Limbs : ushort
{
    /// <summary>
    /// Each single-bit value is matched to a part and a slot by a row in Moving; a new bit without
    /// a row there would be accepted in a pose but would move nothing.
    /// </summary>
    Torso = 1 << 0,
    LeftArm = 1 << 1,
    LeftForeArm = 1 << 2,
    RightArm = 1 << 3,
    RightForeArm = 1 << 4,
    Hand = 1 << 5,
    Weapon = 1 << 6,
    Shield = 1 << 7,
    LeftHandObject = 1 << 8,
    /// <summary>
    /// Combined masks go on the left of HasFlag, which asks whether all bits of its argument are
    /// present; as the argument, Arms would match only when all four arm parts are set.
    /// </summary>
    Arms = LeftArm | LeftForeArm | RightArm | RightForeArm,
    Core = Torso | Arms,
}

/// <summary>Which of the rig's durations a pose takes, before its multiple.</summary>
enum Beat : byte { Prepare, Attack, Rally }

/// <summary>
/// One ability pose: where its targets come from (a table, or fixed values), the parts it moves, over how long,
/// whether the moves ease out, and after how many seconds the figure returns to its stance by itself.
/// </summary>
sealed record AbilityPose(PoseTable? Table, Limbs Parts, Beat Beat, float Times = 1f, bool OutExpo = false, float? ReturnAfter = null, SlotValue[]? Fixed = null);

public sealed partial class BodyRig
{
    /// <summary>
    /// The torso is left out, so it gets no tween even if the table fills its slot; the flags
    /// decide what moves, the table only where to.
    /// </summary>
    static readonly AbilityPose RallyCall = new(PoseTables.WarriorRallyCall, Limbs.Arms | Limbs.LeftHandObject, Beat.Rally);
    static readonly AbilityPose Enraged = new(PoseTables.WarriorEnraged, Limbs.Core | Limbs.Hand, Beat.Rally);
    static readonly AbilityPose PrepareEarthquake = new(PoseTables.WarriorPrepareEarthquake, Limbs.Core | Limbs.Hand, Beat.Prepare);
    static readonly AbilityPose Earthquake = new(PoseTables.WarriorEarthquake, Limbs.Core | Limbs.Hand, Beat.Attack);
    /// <summary>
    /// The left forearm is missing from the flags, so this pose starts no tween for it.
    /// </summary>
    static readonly AbilityPose PiercingRain = new(PoseTables.PreparePiercingRain, Limbs.LeftArm | Limbs.RightArm | Limbs.RightForeArm | Limbs.Hand, Beat.Prepare);
    static readonly AbilityPose FireAura = new(PoseTables.FireWizardPrepareFireAura, Limbs.Core | Limbs.Hand | Limbs.Weapon, Beat.Rally);
    static readonly AbilityPose Bombardment = new(PoseTables.FireWizardPrepareBombardment, Limbs.Core | Limbs.Hand | Limbs.Weapon, Beat.Rally);
    static readonly AbilityPose GlacialGround = new(PoseTables.IceWizardGlacialGround, Limbs.Core | Limbs.Hand | Limbs.Weapon, Beat.Rally);
    /// <summary>
    /// Half of the rally duration: 0.5 × 0.2 = 0.1 seconds.
    /// </summary>
    static readonly AbilityPose SetupScorpio = new(PoseTables.WarEngineerDeployStance, Limbs.Core | Limbs.Hand | Limbs.Weapon, Beat.Rally, 0.5f);
    /// <summary>
    /// Reaches the pose in 0.05 seconds and starts back to the normal stance 1 second after the
    /// move began.
    /// </summary>
    static readonly AbilityPose Invisible = new(PoseTables.RogueInvisible, Limbs.Core | Limbs.Hand | Limbs.LeftHandObject, Beat.Attack, OutExpo: true, ReturnAfter: 1f);
    static readonly AbilityPose MarkTarget = new(PoseTables.RogueMarkTarget, Limbs.Core | Limbs.Hand | Limbs.LeftHandObject, Beat.Attack, OutExpo: true, ReturnAfter: 2f);
    static readonly AbilityPose PrepareBlind = new(PoseTables.RogueBlindPrepareAttack, Limbs.Core | Limbs.Hand | Limbs.LeftHandObject, Beat.Attack, OutExpo: true);
    /// <summary>
    /// The object in the left hand is not flagged here, unlike in PrepareBlind, so it gets no tween
    /// during the throw.
    /// </summary>
    static readonly AbilityPose BlindThrow = new(PoseTables.RogueBlindAttack, Limbs.Core | Limbs.Hand, Beat.Attack, OutExpo: true);
    /// <summary>
    /// The move lasts 5 × 0.05 = 0.25 seconds. The 2.5 seconds until the return run from the start
    /// of the move, so the pose is held for about 2.25 of them.
    /// </summary>
    static readonly AbilityPose DrainLife = new(PoseTables.HalfVampDrainLife, Limbs.Core, Beat.Attack, 5f, OutExpo: true, ReturnAfter: 2.5f);
    /// <summary>
    /// Takes 3 × 0.05 = 0.15 seconds and has no return time, so the pose holds until another call
    /// moves the parts.
    /// </summary>
    static readonly AbilityPose Concentration = new(PoseTables.HalfVampConcentration, Limbs.Core | Limbs.Hand, Beat.Attack, 3f, OutExpo: true);
    /// <summary>
    /// The longest move among these records: 2 × 0.25 = 0.5 seconds.
    /// </summary>
    static readonly AbilityPose LightCall = new(PoseTables.PaladinLightCall, Limbs.Core | Limbs.Hand | Limbs.Weapon | Limbs.Shield, Beat.Prepare, 2f);
    static readonly AbilityPose PrepareCharge = new(PoseTables.PaladinPrepareChargeShield, Limbs.Core | Limbs.Hand | Limbs.Shield, Beat.Prepare);
    static readonly AbilityPose Charge = new(PoseTables.PaladinChargeShield, Limbs.Core | Limbs.Hand | Limbs.Shield, Beat.Attack);
    static readonly AbilityPose ConjureElemental = new(PoseTables.ConjurerPrepareToConjureElemental, Limbs.Core | Limbs.Hand, Beat.Attack);
    static readonly AbilityPose DruidTakeOff = new(PoseTables.DruidJump, Limbs.Core, Beat.Prepare);
    static readonly AbilityPose DruidLanding = new(PoseTables.DruidLand, Limbs.Core, Beat.Attack);
    static readonly AbilityPose DruidCall = new(PoseTables.DruidCall, Limbs.Core, Beat.Attack, 3f, OutExpo: true);
    /// <summary>
    /// Without a table there is no lookup by class or skin and no change of pictures or visibility;
    /// the same slot values are written for whichever figure plays it.
    /// </summary>
    static readonly AbilityPose WerebearWindUp = new(null, Limbs.Core, Beat.Prepare, Fixed: PoseTables.WerebearWindUp);
    static readonly AbilityPose WerebearStrike = new(null, Limbs.Core, Beat.Attack, Fixed: PoseTables.WerebearStrike);
    static readonly AbilityPose WerewolfWindUp = new(null, Limbs.Core, Beat.Prepare, Fixed: PoseTables.WerewolfWindUp);
    static readonly AbilityPose WerewolfStrike = new(null, Limbs.Core, Beat.Attack, Fixed: PoseTables.WerewolfStrike);

    /// <summary>
    /// Fills the slots without starting a move; any dress in the table still changes the parts at
    /// once.
    /// </summary>
    public void SetWarriorRallyCallValues() => Fill(PoseTables.WarriorRallyCall);
    public void SetWarEngineerBuildBarricadeValues() => Fill(PoseTables.WarEngineerBuildBarricade);

    /// <summary>The horn to the lips: the weapon is put away while he calls.</summary>
    public void CharacterWarriorRallyCallAnimation()
    {
        // Goes before the changes below because Fill may itself show, hide or re-picture parts;
        // done last, it could undo them.
        Fill(PoseTables.WarriorRallyCall);
        Parts.objectInLeftHand.Show();
        Parts.objectInLeftHand.Frame = Picture(HeldPicture.BattleHorn);
        Parts.weapon.Hide();
        Move(RallyCall);
    }

    public void CharacterWarriorEnragedAnimation() => Play(Enraged);

    public void CharacterPrepareAttackEarthquakeAnimation() => Play(PrepareEarthquake);

    public void CharacterAttackEarthquakeAnimation()
    {
        Play(Earthquake);
        // The trail runs on its own timer beside the pose and is hidden after 5 × 0.05 = 0.25
        // seconds.
        EnableSlashingAnimation();
    }

    /// <summary>The bow is raised to the sky with no arrow on the string: the rain comes from above.</summary>
    public void CharacterPreparePiercingRainAnimation()
    {
        Fill(PoseTables.PreparePiercingRain);
        // Hidden after Fill, because the table's dress can set the arrow's visibility too.
        Parts.bowArrow.Hide();
        Move(PiercingRain);
    }

    public void CharacterSetFireAuraAnimation() => Play(FireAura);

    public void CharacterSetBombardmentPrepareAnimation() => Play(Bombardment);

    public void CharacterSetGlacialGroundPrepareAnimation() => Play(GlacialGround);

    public void CharacterSetupScorpioAnimation() => Play(SetupScorpio);

    /// <summary>
    /// The engineer hammers twice: from a raised start pose the tool swings down to the target and back, two times,
    /// so the parts end where they started. Only skins 0 and 1 have a start pose.
    /// </summary>
    public void CharacterBuildBarricadeAnimation()
    {
        var parts = Parts;
        // The start pose is put on the parts, not into the slots.
        if (PoseTables.WarEngineerBarricadeStart.Row(Stats.currentClass, Stats.currentSkin, false, false) is { } start)
        {
            // The object is shown here only when a start row exists; without one the swing begins
            // from wherever the parts already are.
            parts.objectInLeftHand.Show();
            foreach (var value in start.Slots)
            {
                // Start rows may name only slots listed in Moving, since PartOf has no part to
                // give for others.
                var part = PartOf(value.Slot);
                // Position and angle are flagged separately, so a row can set one and leave the
                // other as it is on the part.
                if (value.Write.HasFlag(SlotWrite.Position)) part.Position = value.Position;
                if (value.Write.HasFlag(SlotWrite.Angle)) part.Rotation = value.Angle;
            }
        }
        parts.objectInLeftHand.Frame = Picture(HeldPicture.BarricadeTool);
        // Loads the far end of the swing into the slots. It must run before the loop below, which
        // reads them, and it leaves the start position and angle on the parts untouched.
        SetWarEngineerBuildBarricadeValues();
        foreach (var (part, slot) in new (Engine.Scenes.Node, RigSlot)[]
            { (parts.torso, RigSlot.Torso), (parts.leftArm, RigSlot.LeftArm), (parts.leftElbow, RigSlot.LeftForeArm), (parts.rightArm, RigSlot.RightArm) })
        {
            // Four legs of 0.2 seconds, down, up, down, up, make 0.8 seconds in all. An even
            // number is what brings the parts back to the start; with 3 they would stop at the
            // target.
            Tweens.Move(part, Value(slot), rallyCallTime).PingPong(4);
            Tweens.Rotate(part, Angle(slot), rallyCallTime).PingPong(4);
        }
    }

    public void CharacterSetInvisibleAnimation() => Play(Invisible);

    public void CharacterRogueMarkedAnimation() => Play(MarkTarget);

    public void CharacterRoguePrepareBlindAttackAnimation() => Play(PrepareBlind);

    public void CharacterRogueBlindAttackAnimation() => Play(BlindThrow);

    public void CharacterHalfVampDrainLifeAnimation() => Play(DrainLife);

    public void CharacterHalfVampConcentrationAnimation() => Play(Concentration);

    public void CharacterLightCallAnimation() => Play(LightCall);

    public void CharacterPrepareShieldHolyChargeAnimation() => Play(PrepareCharge);

    public void CharacterShieldHolyChargeAnimation() => Play(Charge);

    public void CharacterConjureElementalAnimation() => Play(ConjureElemental);

    public void CharacterPrepareDruidJump() => Play(DruidTakeOff);

    public void CharacterDruidLand() => Play(DruidLanding);

    public void CharacterDruidCallAnimation() => Play(DruidCall);

    public void CharacterPrepareWerebearSpecialAttack() => Play(WerebearWindUp);

    public void CharacterWerebearSpecialAttack() => Play(WerebearStrike);

    public void CharacterPrepareWerewolfSpecialAttack() => Play(WerewolfWindUp);

    public void CharacterWerewolfSpecialAttack() => Play(WerewolfStrike);

    /// <summary>The flask in the near hand, lifted to the mouth; weapon, arrow and string are put away meanwhile.</summary>
    public void CharacterDrinkStuffAnimation(Item item) => Consume(item, PoseTables.DrinkStuff, Limbs.LeftArm | Limbs.LeftForeArm);

    /// <summary>The food in the near hand; the far upper arm stays still.</summary>
    public void CharacterEatStuffAnimation(Item item) => Consume(item, PoseTables.EatStuff, Limbs.LeftArm | Limbs.LeftForeArm | Limbs.RightForeArm | Limbs.Hand);

    /// <summary>
    /// Shared by drinking and eating, which differ in table and moving parts. The pose has no
    /// return time, so nothing here brings back the hidden weapon, arrow and string.
    /// </summary>
    void Consume(Item item, PoseTable table, Limbs limbs)
    {
        Fill(table);
        var parts = Parts;
        parts.weapon.Hide();
        parts.bowArrow.Hide();
        parts.bowString.Hide();
        parts.objectInLeftHand.Show();
        // The object is set straight into its slot because neither caller flags LeftHandObject, so
        // no tween would carry it there.
        Place(parts.objectInLeftHand, RigSlot.LeftHandObject);
        parts.objectInLeftHand.Frame = GetItemSpriteToConsumeWithID(item);
        // Built per call because the limbs are an argument. Move does not read the table in it,
        // which is why Fill ran above; the move takes 2 × 0.2 = 0.4 seconds.
        Move(new AbilityPose(table, limbs, Beat.Rally, 2f));
    }

    /// <summary>The picture of the potion or food being used; anything without one of its own shows the first potion.</summary>
    public SpriteFrame? GetItemSpriteToConsumeWithID(Item item)
    {
        var manager = character.manager;
        // Potion entries count from SmallHealthPotion, which would itself give 0, the entry the
        // last arm uses. Vegetables sit 5 entries after meals in the food list, so an indexImage
        // of 2 gives entry 7. An index outside its list yields null through Entry.
        return item.id switch
        {
            >= ItemId.HealthPotion and <= ItemId.GreatStaminaPotion => Entry(manager.potionsSprites, item.id - ItemId.SmallHealthPotion),
            ItemId.Wine => Entry(manager.foodSprites, 12),
            ItemId.Beer => Entry(manager.foodSprites, 13),
            ItemId.Meal => Entry(manager.foodSprites, item.indexImage),
            ItemId.Vegetables => Entry(manager.foodSprites, item.indexImage + 5),
            ItemId.Cheese => Entry(manager.foodSprites, 10),
            ItemId.Bread => Entry(manager.foodSprites, 11),
            _ => Entry(manager.potionsSprites, 0),
        };
    }

    /// <summary>The common road of an ability pose: fill it, move the parts, and start its own return if it has one.</summary>
    void Play(AbilityPose pose)
    {
        // A record needs either a table or fixed values; with neither, Write would fail on null.
        // The fixed path only writes slots and never dresses the figure.
        if (pose.Table is { } table) Fill(table);
        else Write(pose.Fixed!);
        Move(pose);
    }

    /// <summary>
    /// Expects the slots to hold the pose already, and moves only the flagged parts.
    /// </summary>
    void Move(AbilityPose pose)
    {
        // The switch binds tighter than the multiplication, so the multiple applies to whichever
        // duration is chosen: an Attack beat with Times 3 gives 3 × 0.05 = 0.15 seconds.
        var time = pose.Times * pose.Beat switch
        {
            Beat.Prepare => prepareAttackTime,
            Beat.Attack => AttackTime,
            _ => rallyCallTime,
        };
        var ease = pose.OutExpo ? Ease.OutExpo : Ease.Linear;
        var parts = Parts;
        foreach (var (limb, part, slot) in Moving)
            if (pose.Parts.HasFlag(limb))
            {
                var node = part(parts);
                // Only the body and the hand ease out; what they hold moves evenly.
                Tween(node, slot, time, (Limbs.Core | Limbs.Hand).HasFlag(limb) ? ease : Ease.Linear);
            }
        // Started together with the tweens, so the wait includes the time of the move itself.
        if (pose.ReturnAfter is { } after) character.Root.Run(CharacterBackToNormalStance(after));
    }

    /// <summary>
    /// Looks up Moving backwards, from slot to part. A slot without a row, such as BowString or
    /// Torso2, finds an empty tuple whose null delegate throws when called.
    /// </summary>
    Engine.Scenes.Node PartOf(RigSlot slot) => Array.Find(Moving, m => m.Slot == slot).Part(Parts);

    /// <summary>
    /// Ties each flag to its part and slot for both Move and PartOf. The parts are reached through
    /// functions because the table is static and shared by all rigs, while the nodes belong to one
    /// figure.
    /// </summary>
    static readonly (Limbs Limb, Func<CharacterParts, Engine.Scenes.Node> Part, RigSlot Slot)[] Moving =
    [
        (Limbs.Torso, p => p.torso, RigSlot.Torso),
        (Limbs.LeftArm, p => p.leftArm, RigSlot.LeftArm),
        (Limbs.LeftForeArm, p => p.leftElbow, RigSlot.LeftForeArm),
        (Limbs.RightArm, p => p.rightArm, RigSlot.RightArm),
        (Limbs.RightForeArm, p => p.rightElbow, RigSlot.RightForeArm),
        (Limbs.Hand, p => p.hand, RigSlot.Hand),
        (Limbs.Weapon, p => p.weapon, RigSlot.Weapon),
        (Limbs.Shield, p => p.shield, RigSlot.Shield),
        (Limbs.LeftHandObject, p => p.objectInLeftHand, RigSlot.LeftHandObject),
    ];
}
