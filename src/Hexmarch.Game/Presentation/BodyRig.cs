using System.Numerics;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Presentation;

/// <summary>The cut-out body's poses: the pose slots (a target position and angle per part), the tables that fill them by kind and skin, and the drivers that tween the parts to them. A slot that a row does not set keeps its last value, also across reuses of the pooled object.</summary>
public sealed class BodyRig(CharacterObject character)
{
    readonly CharacterObject character = character;

    // Durations in seconds of game time.

    public readonly float prepareAttackTime = 0.25f;

    public readonly float AttackTime = 0.05f;

    /// <summary>Peak opacity of the slashing trail.</summary>

    public readonly float slashingAlpha = 0.45f;

    public readonly float hitMeleeTime = 0.025f;

    public readonly float rallyCallTime = 0.2f;

    // Pose slots: target local position and rotation (degrees) of each part.

    public Vector2 torsoValue, torsoValue2, torsoValue3, torsoValue4, torsoValue5, torsoValue6, torsoValue7;

    public float torsoAngle, torsoAngle2, torsoAngle3, torsoAngle4, torsoAngle5, torsoAngle6, torsoAngle7;

    public Vector2 leftArmValue, leftForeArmValue, rightArmValue, rightForeArmValue, handValue;

    public float leftArmAngle, leftForeArmAngle, rightArmAngle, rightForeArmAngle, handAngle;

    public Vector2 weaponValue, shieldValue, weaponSlashingValue, bowStringValue, arrowValue, objectInLeftHandValue;

    public float weaponAngle, shieldAngle, weaponSlashingAngle, bowStringAngle, arrowAngle, objectInLeftHandAngle;

    public void SetCharacterNormalStanceValues() { } // TODO: being written in this step.

    public void CharacterNormalStance() { } // TODO: being written in this step.

    public void CharacterOutOfBattleAnimation() { } // TODO: being written in this step.

    public void CharacterPrepareAttackAnimation() { } // TODO: being written in this step.

    public void CharacterAttackAnimation() { } // TODO: being written in this step.

    public void CharacterMeleeHitAnimation() { } // TODO: being written in this step.

    public void CharacterMeleeDodgeAnimation() { } // TODO: being written in this step.

    public void CharacterBlockAnimation() { } // TODO: being written in this step.

    public void EnableSlashingAnimation() { } // TODO: being written in this step.

    public void CharacterReleaseArrowAttackAnimation() { } // TODO: being written in this step.

    public void CharacterEatStuffAnimation(Item item) { } // TODO: being written in this step.

    public void CharacterDrinkStuffAnimation(Item item) { } // TODO: being written in this step.

    public Sequence CharacterBackToNormalStance(float time) { yield break; } // TODO: being written in this step.

    public Sequence SetSlashingOff(float timeToWait) { yield break; } // TODO: being written in this step.
}
