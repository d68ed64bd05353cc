using System.Numerics;
using Hexmarch.Engine.Audio;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Tweens;
using Hexmarch.Game.Battle;
using Hexmarch.Game.Presentation;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Characters;

/// <summary>
/// The life of a pooled character object after its set-up: made invisible for a hidden spawn, faded in when
/// it shows, reset after a battle, faded out when it dies, flees, is dismissed or its conjured time runs out,
/// and put back in the pool. Each operation says which counters it clears and which parts it hides or fades.
/// </summary>
public sealed class CharacterLifecycle(CharacterObject character)
{
    /// <summary>The ash grey of the mark a dead character leaves.</summary>
    public static readonly Rgba DeathEffectGrey = new(0.18039216f, 0.18039216f, 0.18039216f, 1f);

    /// <summary>How long the witch mother's last form stands before she fades; everyone else starts at once.</summary>
    public const float WitchMotherFadeDelay = 3.5f;
    public const float FadeDelay = 0.25f;

    /// <summary>The fade of a death or a departure runs this long after its delay before the object is put away.</summary>
    public const float FadeToRecycle = 2f;

    readonly CharacterObject character = character;

    /// <summary>The corrupted shrine's poison cloud, a pooled effect its spawn hands it; none for every other kind.</summary>
    public EffectScript? corruptedPoisonCloudEffect;

    /// <summary>
    /// A death or a departure is fading the object out. Until the fade has put it away the object is not free,
    /// even when it is in no turn order (a townsperson, a hero dismissed on the road).
    /// </summary>
    public bool isFadingOut { get; private set; }

    CharacterParts Parts => character.Parts;
    CharacterEffects Effects => character.Effects;
    BattleStatus Status => character.Status;
    TweenRunner Tweens => character.Scene.Tweens;

    // The parts that draw the figure, whichever body root the kind shows.
    Sprite[] VisibleBody => visibleBody ??=
    [
        Parts.blackgemTowerBody, Parts.guardTowerBody, Parts.basePiece, Parts.torso, Parts.leftArm, Parts.leftElbow,
        Parts.rightArm, Parts.rightElbow, Parts.hand, Parts.weapon, Parts.shield, Parts.bowArrow, Parts.bowString,
        Parts.bodyMain, Parts.bodyPart2, Parts.bodyPart3, Parts.bodyPart4, Parts.bodyPart5, Parts.bodyPart6, Parts.bodyPart7,
        Parts.bodyLeftArm, Parts.bodyLeftElbow, Parts.bodyRightArm, Parts.bodyRightElbow,
    ];

    Sprite[]? visibleBody;

    /// <summary>
    /// The cells of the character's ground effects, in the order the clean-ups cut them short: recycling clears
    /// the first three, the reuse reset (with the lists of its previous user) all of them.
    /// </summary>
    List<Engine.Hex.HexPoint>[] GroundEffectLists =>
    [
        Status.pointsWithFlame, Status.pointsWitGlacialGround, Status.pointsWithIceSpikeGround,
        Status.pointsWithHolyLightGround, Status.pointsWithEnlightnedAreaGround,
        Status.pointsWithRitualGround, Status.pointsWithCircleOfDeathGround,
    ];

    void ClearGroundEffectLists(int howMany)
    {
        var lists = GroundEffectLists;
        for (var i = 0; i < howMany; i++) lists[i].Clear();
    }

    const int RecycledLists = 3;
    const int AllLists = 7;

    // End of a battle.

    /// <summary>A hero after a battle: refreshed and cleared of every battle status but bleeding, near death, kills and its banner.</summary>
    public void ResetCharacterAfterEndBattle()
    {
        character.Stats.ResetActionPoints();
        ClearCooldowns();
        character.canMove = true;
        Status.hasMountedScorpio = false;
        if (Status.hasShieldForm)
        {
            Parts.shield.Hide();
            Parts.shieldOnBackTorso.Show();
            Status.hasShieldForm = false;
        }
        if (Status.isBatForm)
        {
            Status.isBatForm = false;
            Parts.charPoint.Show();
            Parts.basePiece.Show();
            Effects.vampBatFormEffect.Hide();
        }
        Status.staggeringPoints = Status.turnsStunned = 0;
        Effects.StunEffect.Hide();
        Status.turnsFrozen = 0;
        character.Visuals.RemoveFrozenEffect();
        Status.battleRoarCounter = Status.battleRoarLevel = 0;
        Status.turnsPoisoned = 0;
        character.Visuals.RemovePoisonEffect();
        Status.turnsWithFear = 0;
        character.Visuals.RemoveFearEffect();
        EndLastingAbilities();
        Status.turnsBlinded = 0;
        RemoveBlindedRogueEffect();
        Status.turnsInvisible = 0;
        SetInvisibilityOnPlayerChar(false);
        Status.magicShieldPower = Status.currentMagicShieldPower = 0;
        Parts.magicShield.Hide();
        Parts.shieldBar.Hide();
        Parts.shieldBarBackground.Hide();
        Status.turnsMarkedFromRogue = 0;
        RemoveMarkedEffectOn();
        Parts.invisibleIcon.Hide();
        Status.consecutiveAbilities.Clear();
        ClearGroundEffectLists(AllLists);
        Status.turnsOnBattle = 0;
    }

    /// <summary>
    /// A creature conjured for the heroes vanishes when the battle ends. It keeps its side and record, and stays
    /// in use, until its side is put away.
    /// </summary>
    public void ResetConjuredElemental()
    {
        character.canMove = false;
        character.isEntrenched = false;
        character.mapGenerator.Grid.Cells[character.myPoint].IsOcupied = false;
        SetInvisible();
        character.mapGenerator.Effects.PlayEffect(character.myPoint, EffectKind.conjuringOut);
        character.Root.Run(DisableCharacter(), nameof(DisableCharacter));
    }

    // Showing and hiding.

    /// <summary>Fades the character out for a hidden spawn or an event's hiding, and clears its battle state.</summary>
    public void SetInvisible()
    {
        Parts.colorSelector.Hide();
        Parts.healthBar.Hide();
        Parts.healthBarBackground.Hide();
        SetDeathEffectGrey();
        foreach (var part in VisibleBody) Tweens.Fade(part, 0f, 0.5f, AlphaScope.OwnPicture);
        if (Status.wasConjured) Tweens.Scale(Parts.charPoint, new Vector2(0f, 1f), 0.5f);
        ResetBattleState(AllLists);
    }

    /// <summary>A new or reused object handed out for a hidden spawn: nothing of it shows, at once.</summary>
    public void SetAllInvisibleForSpawnPurpose()
    {
        Parts.colorSelector.Hide();
        Parts.healthBar.Hide();
        Parts.HealthBadge.Hide();
        Parts.healthBarBackground.Hide();
        SetDeathEffectGrey();
        foreach (var part in VisibleBody) part.Tint = Rgba.Clear;
        Parts.charPoint.Scale = new Vector2(0f, 1f);
    }

    /// <summary>Fades the character in: revealed at the battle start, or spawned in plain view.</summary>
    public void SetVisible()
    {
        Parts.colorSelector.Show();
        Parts.healthBar.Show();
        Parts.healthBarBackground.Show();
        SetDeathEffectGrey();
        foreach (var part in VisibleBody) Tweens.Fade(part, 1f, 0.5f, AlphaScope.OwnPicture);
        var cell = character.mapGenerator.Grid.Cells[character.myPoint];
        if (cell.IsForest() || cell.IsSpecialTree()) cell.Features.SetForestTransparency(0.4f);
        if (Status.wasConjured) Tweens.Scale(Parts.charPoint, Vector2.One, 0.5f);
        character.Bars.UpdateCharHealthBar();
        // An ambusher comes up out of the dirt; a conjured creature has its own way of appearing.
        if (character.mapGenerator.Battle.isAmbushMap && !Status.wasConjured)
        {
            var smoke = character.mapGenerator.Effects.ReturnOrCreateEffect(character.myPoint, EffectKind.appearSmokeFromDirt);
            smoke.Position += new Vector2(0f, 50f);
            smoke.Show();
        }
        // The weapon table dresses the other kinds; a hero's own set-up dressed it, and the table's first step would
        // take the string off an archer's bow and the shield off a paladin's back.
        if (character.Stats.currentClass >= Recruitment.HeroClassCount) character.Weapons.SetWeapon();
    }

    /// <summary>
    /// Makes a pooled object ready for its next character: whole, opaque and cleared of everything its previous
    /// user left behind, the running tweens and timed steps of its parts, every ground list and its trait
    /// counters included.
    /// </summary>
    public void ResetCharacterSpritesAndValues()
    {
        // A tween or a timed step still running from the previous user would go on moving, fading or hiding the
        // new one. Putting an object away hides it, which ends its timed steps; one that an event hid was never
        // put away, so they may still be running.
        var sequences = character.Scene.Sequences;
        foreach (var node in Parts.AllNodes().Prepend(character.Root))
        {
            Tweens.Cancel(node);
            sequences.Stop(node);
        }

        Parts.charPoint.Scale = Vector2.One;
        Parts.colorSelector.Show();
        Parts.healthBar.Show();
        Parts.HealthBadge.Hide();
        Parts.healthBar.Scale = new Vector2(120f, 12f);
        Parts.healthBarBackground.Show();
        Effects.spiritEffect.Hide();
        // Nothing else puts the conjured weapon's hand glows out; the next user must not start with them lit.
        Effects.conjurerHandsEffect1.Hide();
        Effects.conjurerHandsEffect2.Hide();
        SetDeathEffectGrey();
        Effects.deathEffect.Hide();
        // Every picture a death fades, the scorpion's body and pincers among them, whoever wore the object.
        foreach (var part in VisibleBody.Append(Parts.objectInLeftHand)) part.Tint = Rgba.White;
        character.abilityUsed = 0;
        ResetBattleState(AllLists);

        Status.currentMinionsSpawned = 0;
        var traits = character.Traits;
        traits.currentTraitToDisplay = -1;
        traits.canMakeActionAfterDisplayingEmotion = false;
        traits.wasAutoRetreatMove = traits.wasParanoidAction = traits.wasFearAction = false;
        traits.turnsUnderRecklessEffect = traits.turnsUnderVicousEffect = traits.turnsUnderInattentive = 0;
    }

    /// <summary>Puts a conjured creature's object aside once it has vanished.</summary>
    public Sequence DisableCharacter()
    {
        yield return Wait.Seconds(0.75f);
        ResetCharacterSpritesAndValues();
        character.Root.Hide();
    }

    // The battle statuses that every hidden spawn and reuse clears.
    void ResetBattleState(int groundLists)
    {
        Status.isNearDeath = false;
        character.Traits.willHaveTraitConditionStatusDisplay = false;
        Status.staggeringPoints = Status.turnsStunned = 0;
        ClearCooldowns();
        Status.wasConjured = Status.hasMountedScorpio = Status.hasShieldForm = Status.isBatForm = false;
        Effects.StunEffect.Hide();
        Status.turnsFrozen = 0;
        Effects.FrozenEffect.Hide();
        Status.battleRoarCounter = 0;
        EndLastingAbilities();
        Status.isBleeding = false;
        Effects.bleedingEffect.Hide();
        Status.numberOfKills = 0;
        character.charHasSurrender = character.hasSecondIntention = character.isCharacterTurn = false;
        HideStaffEffects();
        Status.turnsInvisible = 0;
        Parts.invisibleIcon.Hide();
        Status.turnsMarkedFromRogue = 0;
        Parts.markedIcon.Hide();
        Status.turnsBlinded = 0;
        Effects.blindedEffectPost.Hide();
        Status.turnsWithFear = 0;
        Effects.fearEffect.Hide();
        Status.turnsDrunk = Status.turnsPoisoned = 0;
        Effects.poisonEffect.Hide();
        Status.consecutiveAbilities.Clear();
        Status.turnsWithMagicShield = Status.magicShieldPower = Status.currentMagicShieldPower = 0;
        Parts.shieldBar.Hide();
        Parts.shieldBarBackground.Hide();
        Parts.magicShield.Hide();
        ClearGroundEffectLists(groundLists);
        Status.turnsOnBattle = 0;
    }

    // The abilities that hold on their owner for some turns: the rage, the strength of blood, the fire aura and the
    // glacial shield end with their looks.
    void EndLastingAbilities()
    {
        Status.battleRageCounter = 0;
        Effects.warriorEnragedPostEffect.Hide();
        Status.strengthOfBloodCounter = 0;
        Effects.vampStrengthOfBloodPostEffect.Hide();
        Status.fireAuraCounter = Status.fireAuraPower = 0;
        Effects.fireAuraEffect.Hide();
        Status.glacialShieldCounter = Status.glacialShieldPower = 0;
        Effects.glacialShieldEffect.Hide();
    }

    void ClearCooldowns() => Status.ability1Cooldown = Status.ability2Cooldown = Status.ability3Cooldown = Status.ability4Cooldown = 0;

    void HideStaffEffects()
    {
        Effects.iceStaffEffect.Hide();
        Effects.fireStaffEffect.Hide();
        Effects.witchNecroStaffEffect.Hide();
        Effects.witchVenomStaffEffect.Hide();
        Effects.WitchMotherStaffEffect.Hide();
    }

    // The mark of a death is grey until it fades; a new death shows it whole again.
    void SetDeathEffectGrey()
    {
        Effects.deathEffect.Tint = DeathEffectGrey;
        Effects.deathEffect.Alpha = 1f;
    }

    // Marks and looks that abilities leave.

    /// <summary>The rogue half seen: the near side at half, the far arm at a quarter.</summary>
    public void SetInvisibilityOnPlayerChar(bool invisibilityOn)
    {
        var near = invisibilityOn ? 0.5f : 1f;
        var far = invisibilityOn ? 0.25f : 1f;
        foreach (var part in new[] { Parts.torso, Parts.leftArm, Parts.leftElbow, Parts.weapon, Parts.objectInLeftHand })
            Tweens.Fade(part, near, 0.3f, AlphaScope.OwnPicture);
        foreach (var part in new[] { Parts.rightArm, Parts.rightElbow, Parts.hand })
            Tweens.Fade(part, far, 0.3f, AlphaScope.OwnPicture);
    }

    public void RemoveBlindedRogueEffect()
    {
        Tweens.Fade(Effects.blindedEffectPost, 0f, 0.5f);
        character.Root.Run(DisableBlindedEffect(), nameof(DisableBlindedEffect));
    }

    Sequence DisableBlindedEffect()
    {
        yield return Wait.Seconds(0.25f);
        Effects.blindedEffectPost.Hide();
    }

    public void RemoveMarkedEffectOn() => character.Root.Run(RemoveMarkedIcon(), nameof(RemoveMarkedIcon));

    Sequence RemoveMarkedIcon()
    {
        var icon = Parts.markedIcon;
        Tweens.Fade(icon, 0f, 0.5f, AlphaScope.OwnPicture);
        Tweens.Scale(icon, new Vector2(2f, 2f), 0.3f);
        yield return Wait.Seconds(0.5f);
        icon.Hide();
    }

    // Death and departure.

    /// <summary>A character that dies or leaves fades out and is then put away.</summary>
    public void FadeOutCharacter(bool withDeath)
    {
        if (withDeath) PlayDeathSoundIfHuman();
        Parts.colorSelector.Hide();
        Parts.healthBar.Hide();
        Parts.healthBarBackground.Hide();
        Parts.weaponSlashing.Hide();
        Parts.HealthBadge.Hide();
        RemoveMarkedEffectOn();
        RemoveBlindedRogueEffect();
        Effects.StunEffect.Hide();
        character.Visuals.RemoveFrozenEffect();
        Effects.vampBatFormEffect.Hide();
        SetTreesOpaque();
        isFadingOut = true;
        character.Root.Run(FadeOutThisCharacter(withDeath), nameof(FadeOutThisCharacter));
    }

    public Sequence FadeOutThisCharacter(bool withDeath)
    {
        const float colorTime = 1f;
        const float alphaTime = 1.75f;
        yield return Wait.Seconds(character.charStats?.currentClass == (int)CharClass.WitchMotherRisen ? WitchMotherFadeDelay : FadeDelay);

        var death = Effects.deathEffect;
        if (withDeath)
        {
            death.Scale = new Vector2(2f, 2f);
            death.Show();
            Tweens.Scale(death, Vector2.One, 0.25f);
        }
        foreach (var part in new[]
        {
            Parts.basePiece, Parts.torso, Parts.leftArm, Parts.leftElbow, Parts.rightArm, Parts.rightElbow,
            Parts.weapon, Parts.shield, Parts.bowArrow, Parts.bowString,
        }) Darken(part, colorTime);
        Darken(Parts.hand, 0.1f);
        Tweens.Fade(Parts.blackgemTowerBody, 0f, 0.5f, AlphaScope.OwnPicture);
        Tweens.Fade(Parts.guardTowerBody, 0f, 0.5f, AlphaScope.OwnPicture);
        foreach (var part in VisibleBody)
            if (part != Parts.blackgemTowerBody && part != Parts.guardTowerBody) Tweens.Fade(part, 0f, alphaTime, AlphaScope.OwnPicture);
        if (withDeath) Tweens.Fade(death, 0f, alphaTime / 2f).Delay(colorTime);
        HideStaffEffects();
        yield return Wait.Seconds(FadeToRecycle);

        character.mapGenerator.Turns.RemoveFromCharacterInBattle(character);
        character.manager.Hud.Strip.RefreshBattleCharacerOrder(character.mapGenerator.Turns.charactersInBattle);
        death.Hide();
        character.Root.Hide();
        RecycleCharacter();
    }

    // Turns a picture black while its alpha is left to its own fade.
    void Darken(Sprite part, float duration)
    {
        var from = part.Tint;
        Tweens.Value(0f, 1f, duration, t => part.Tint = new Rgba(from.R * (1f - t), from.G * (1f - t), from.B * (1f - t), part.Tint.A), part);
    }

    /// <summary>The death cry of the kinds that cry out; beasts, the dead, elementals, structures and a bat make none or their own.</summary>
    public void PlayDeathSoundIfHuman()
    {
        var stats = character.Stats;
        var kind = stats.Kind;
        var sounds = character.Sounds;
        var id = stats.currentClass;
        if (!(kind.IsATower() || kind.IsBeast() || kind.IsSpider() || kind.IsUndead() || kind.IsAnElemental() || kind.IsScorpion()
            || kind.IsWitch() || kind.IsAbomination() || kind.IsSpawner() || kind.IsWitchMother() || Status.isBatForm))
            PlayOne(kind.IsMaleOrNot() ? sounds.maleDeathSounds : sounds.femaleDeathSounds);
        else if (kind.IsAnElemental()) sounds.elementalDeathSound.Play();
        else if (id is >= 140 and <= 149) PlayOne(sounds.werewolfDeathSound);
        else if (id is >= 150 and <= 159) sounds.rogusDeathSound.Play();
        else if (kind.IsScorpion()) PlayOne(sounds.soundScorpionDeath);
        else if (kind.IsUndead()) PlayOne(sounds.soundSkeletonDeath);
        else if (kind.IsAbomination()) sounds.soundAbominationDeath.Play();
        else if (id is (int)CharClass.Witch1 or (int)CharClass.Witch2) PlayOne(sounds.femaleDeathSounds);
        else if (id == (int)CharClass.Witch3) PlayOne(sounds.soundOldWitchDeath);
        else if (kind.IsWitchMother()) character.Root.Run(sounds.DelayWIthMotherDeathSound(), nameof(sounds.DelayWIthMotherDeathSound));
    }

    void PlayOne(SoundSource[] variants) => variants[character.Random.Range(0, variants.Length)].Play();

    /// <summary>The fallen shrine's cloud thins out by itself.</summary>
    public void ExtinguishPoisonCloudEffect() => corruptedPoisonCloudEffect?.SetPoisonCloudOut();

    /// <summary>
    /// Puts the object back in the pool: no side, no record, hidden. It frees its cell only while it still holds
    /// it: a character that died gave its cell up at once, and by now a ruin, a pit or someone else may stand there.
    /// </summary>
    public void RecycleCharacter()
    {
        var generator = character.mapGenerator;
        // Whoever was selected is gone with the object: nothing may read a record the object no longer holds.
        if (generator.Battle.selectedChar == character) generator.Battle.selectedChar = null;
        // A character put away while it still holds the turn (it fell in an action that outlasted its fade) takes
        // its action with it, closing and all: the battle still has to end or go on to the next turn.
        if (character.isCharacterTurn && character.Abilities.Frame.Underway && generator.Battle.isBattleMode && !generator.Battle.CheckForBattleEnding())
            generator.Turns.SetNextCharacterTurnSequence();
        character.Abilities.Frame.Underway = false;
        ClearGroundEffectLists(RecycledLists);
        Parts.colorSelector.Hide();
        Parts.healthBar.Hide();
        Parts.healthBarBackground.Hide();
        Parts.weaponSlashing.Hide();
        Parts.HealthBadge.Hide();
        Parts.speechBaloon.Hide();
        // The cloud goes back to the effect pool; forgetting it keeps a later shrine's cloud safe from this object.
        corruptedPoisonCloudEffect?.SetOut();
        corruptedPoisonCloudEffect = null;
        SetTreesOpaque();

        var holdsItsCell = character.isCharacterActive && !character.mapGenerator.Pool.HasOtherCharacterOn(character);
        character.canMove = character.isCharacterActive = character.isEntrenched = false;
        character.wasSavedInFormation = character.wasFormationMove = false;
        character.typeOfCharacterControl = CharacterObject.TypeOfCharacterObject.none;
        character.charStats = null;
        if (holdsItsCell && character.mapGenerator.Grid.Cells.TryGet(character.myPoint, out var cell)) cell.IsOcupied = false;

        Parts.charPoint.Hide();
        Parts.basePiece.Hide();
        Effects.deathEffect.Hide();
        character.Root.Hide();
        isFadingOut = false;
    }

    void SetTreesOpaque()
    {
        if (!character.mapGenerator.Grid.Cells.TryGet(character.myPoint, out var cell)) return;
        if (cell.IsForest() || cell.IsSpecialTree()) cell.Features.SetForestTransparency(1f);
    }
}
