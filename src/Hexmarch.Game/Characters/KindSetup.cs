namespace Hexmarch.Game.Characters;

/// <summary>Dresses the pooled object for a hero or for one of the other kinds: body root, side, colours, facing, body pictures, starting pose.</summary>
public sealed class KindSetup(CharacterObject character)
{
    readonly CharacterObject character = character;

    public void SetPlayerCharacter() { } // TODO: being written in this step.

    public void SetBodySpritesAccordingToType(int characterClass, int currentSkin) { } // TODO: being written in this step.

    public void SetStartCharacterNormalStance() { } // TODO: being written in this step.

    public void SetTiedHandsStance() { } // TODO: being written in this step.

    public void SetCharAccordingToID() { } // TODO: being written in this step.

    public void SetWestwallGuardTower() { } // TODO: being written in this step.

    public void SetWestwallGuard() { } // TODO: being written in this step.

    public void SetTownCivilian() { } // TODO: being written in this step.

    public void SetAngryFarmer() { } // TODO: being written in this step.

    public void SetBanditInfo() { } // TODO: being written in this step.

    public void SetBanditWizardInfo() { } // TODO: being written in this step.

    public void SetThugInfo() { } // TODO: being written in this step.

    public void SetMarauderInfo() { } // TODO: being written in this step.

    public void SetMarauderBossInfo() { } // TODO: being written in this step.

    public void SetBanditLeader() { } // TODO: being written in this step.

    public void SetWerewolfInfo() { } // TODO: being written in this step.

    public void SetWerebearInfo() { } // TODO: being written in this step.

    public void SetRogusInfo() { } // TODO: being written in this step.

    public void SetSandScorpionInfo() { } // TODO: being written in this step.

    public void SetInitiatedWitchInfo() { } // TODO: being written in this step.

    public void SetWretchedWitchInfo() { } // TODO: being written in this step.

    public void SetOldWitchInfo() { } // TODO: being written in this step.

    public void SetCorruptedShrine() { } // TODO: being written in this step.

    public void SetBanditWatchTower() { } // TODO: being written in this step.

    public void SetMarauderWatchTower() { } // TODO: being written in this step.

    public void SetSkeletonMeleeInfo() { } // TODO: being written in this step.

    public void SetSkeletonArcherInfo() { } // TODO: being written in this step.

    public void SetSkeletonSpellcasterInfo() { } // TODO: being written in this step.

    public void SetVampireInfo() { } // TODO: being written in this step.

    public void SetWickedManInfo() { } // TODO: being written in this step.

    public void SetWickedWomanInfo() { } // TODO: being written in this step.

    public void SetEvilConjurerInfo() { } // TODO: being written in this step.

    public void SetBlackSkeletonInfo() { } // TODO: being written in this step.

    public void SetAbominationInfo() { } // TODO: being written in this step.

    public void SetFireElementalInfo() { } // TODO: being written in this step.

    public void SetFireElementalInfoEnemy() { } // TODO: being written in this step.

    public void SetIceElementalInfo() { } // TODO: being written in this step.

    public void SetIceElementalInfoEnemy() { } // TODO: being written in this step.

    public void SetRockElementalInfo() { } // TODO: being written in this step.

    public void SetRockElementalInfoEnemy() { } // TODO: being written in this step.

    public void SetAbominationSpawner() { } // TODO: being written in this step.

    public void SetSkeletonSpawner() { } // TODO: being written in this step.

    public void SetWitchMotherPhase1Info() { } // TODO: being written in this step.

    public void SetWitchMotherPhase2Info() { } // TODO: being written in this step.
}
