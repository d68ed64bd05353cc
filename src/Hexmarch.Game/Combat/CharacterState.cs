using System.Numerics;
using Hexmarch.Game.Battle;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Combat;

/// <summary>The consequences of a character's health: death, departure and the panels that follow it.</summary>
public sealed class CharacterState(CharacterObject character)
{
    readonly CharacterObject character = character;

    /// <summary>
    /// Takes a character whose health is gone, or who left the map, out of the battle: it no longer stands or
    /// acts, its cell is free, it fades out, the log says so, a fallen hero joins the dead. A fallen tower, shrine
    /// or spawner leaves its ruin on the cell, the witch mother her scorch and the Rune of Power. Her first form
    /// never dies here: it hands over to the event in which she rises again.
    /// </summary>
    public void RefreshCharacterState()
    {
        var manager = character.manager;
        var generator = character.mapGenerator;
        var stats = character.Stats;
        if (character.typeOfCharacterControl == TypeOfCharacterObject.player
            && (character.isCharacterTurn || !generator.Battle.isBattleMode))
            manager.Hud.RefreshSelectedCharacter();

        if (stats.healthPoints > 0 && !character.hasLeftBattle) return;
        // Two blows in one action both end here: the first one already took the character out.
        if (!character.isCharacterActive) return;

        if (stats.currentClass == (int)CharClass.WitchMother)
        {
            character.isCharacterActive = false;
            manager.eventPart = 5;
            manager.Events.SetEventPanel();
            character.Rig.CharacterNormalStance();
            return;
        }

        character.canMove = character.isCharacterActive = character.isEntrenched = false;
        var cell = generator.Grid.Cells[character.myPoint];
        cell.IsOcupied = false;

        var isPlayer = character.typeOfCharacterControl == TypeOfCharacterObject.player;
        if (character.hasLeftBattle)
        {
            character.Lifecycle.FadeOutCharacter(false);
            manager.Hud.Strip.SetCharacterLeftBattle(character);
            generator.Battle.CheckForBattleEnding();
        }
        else
        {
            character.Lifecycle.FadeOutCharacter(true);
            manager.Hud.Strip.SetCharacterDeath(character);
            if (isPlayer)
            {
                manager.Console.SetMessagePlayerDied(stats);
                manager.Sounds.playerCharDiesSound.Play();
            }
            else manager.Console.SetMessageNPCDied(stats);

            if (isPlayer)
            {
                var info = character.gameInfo;
                stats.areaInWhichWasKilled = manager.selectedAdventureArea;
                stats.dayInWhichWasKilled = info.currentDay;
                info.deadPlayerCharacters.Add(stats);
                info.playerCharacters.Remove(stats);
                info.hasLostACharacter = true;
            }
        }

        var kind = stats.Kind;
        if (stats.currentClass == (int)CharClass.WitchMotherRisen)
        {
            character.Speech.SetSpeech(character.manager.Texts.GetLocalizedVariant("witchMotherDyingSpeech", character.Random));
            Rising(EffectKind.WitchMotherDeathExplosionEffect, 50f);
            cell.SetScorged();
            cell.Terrain.SetItemOnGround(new Item(ItemId.RuneOfPower, character.Random));
        }
        else if (kind.IsCorruptedShrine())
        {
            cell.Terrain.SetDestroyedAndBurnedShrine();
            character.Lifecycle.ExtinguishPoisonCloudEffect();
            Rising(EffectKind.blackGemCorruptedExplosion, 70f);
            character.Sounds.soundCorruptedShrineDestroyed.Play();
        }
        else if (kind.IsSpawner())
        {
            cell.Features.SetAbandonedPitt();
            Rising(EffectKind.spawnerPittExplosionEffect, 55f);
            character.Sounds.soundCorruptedShrineDestroyed.Play();
        }
        else if (stats.currentClass is (int)CharClass.WestwallGuardTower or (int)CharClass.BanditTower1 or (int)CharClass.MarauderTower1)
        {
            cell.Terrain.SetDestroyedTower();
            Rising(EffectKind.woodTowerExplosion, 70f);
            character.Sounds.soundWoodTowerDestroyed.Play();
        }
        character.Status.wasConjured = false;
    }

    // The burst over a fallen structure, raised above its cell.
    void Rising(int effectNumber, float height)
    {
        var effect = character.mapGenerator.Effects.ReturnOrCreateEffect(character.myPoint, effectNumber);
        effect.Position += new Vector2(0f, height);
        effect.Show();
    }
}
