using System.Numerics;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Tweens;

namespace Hexmarch.Game.Adventure.Ending;

/// <summary>
/// The road's last moment: the map goes black and quiet, the weather and the zone's air lift, a surrender costs
/// the heroes their spirit, and the summary unrolls over the dark.
/// </summary>
public sealed class QuestEndSequence(GameManager manager, QuestEnd owner)
{
    public const float FadeSeconds = 1.5f;
    public const float SummaryScale = 1.5f;
    public const float SummaryOpenSeconds = 0.25f;

    /// <summary>Starts the sequence, once per adventure and only on the road; a second ending of the same road is not told.</summary>
    public void Start(int typeOfEndingQuest)
    {
        if (owner.Stage != QuestEndStage.None || !manager.isOnQuest) return;
        owner.Stage = QuestEndStage.Summary;
        manager.Scene.Sequences.Start(SetQuestCompletePanelAnimation(typeOfEndingQuest), manager.Canvas, nameof(SetQuestCompletePanelAnimation));
    }

    public IEnumerator<Wait> SetQuestCompletePanelAnimation(int typeOfEndingQuest)
    {
        manager.isOnQuest = false;
        // A battle still running (a surrender answered in an enemy's turn, a job done in the middle of a fight)
        // ends here, or its turns would go on behind the summary and into town.
        WindDownRunningBattle();
        yield return Wait.Frame();

        var fader = owner.BlackFaderForGameplay;
        fader.Tint = fader.Tint.WithAlpha(0f);
        fader.Show();
        manager.Roadside.CloseTavernOnGameplay();
        manager.Roadside.CloseTraderOnGameplay();
        // A white flag's question still open would outlast the road and wait in town for an answer that does nothing.
        manager.Surrender.SurrenderPanel.Hide();
        // So would an event's panel under it: its choice to fight would start a battle of a road already over.
        manager.Events.EventsPanel.Hide();
        manager.Scene.Tweens.Fade(fader, 1f, FadeSeconds, AlphaScope.OwnPicture);
        var sounds = manager.Sounds;
        foreach (var zone in (ReadOnlySpan<Engine.Audio.SoundSource>)[sounds.soundAmbientForest, sounds.soundWindBadlands, sounds.soundHauntedForest, sounds.soundDessacratedRuins, sounds.soundWitchaven])
            manager.Fader.FadeOutSound(zone, FadeSeconds);
        manager.Fader.FadeOutSound(sounds.soundWitchMotherIntro, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);

        // Rain and storms last until the job is done; the town has none of the road's air.
        var map = manager.mapGenerator;
        map.Weather.SetRainIntensity(0);
        map.Weather.SetThunderStorm(false);
        map.Ambience.ClearAll();

        if (typeOfEndingQuest == QuestEnd.Surrendered)
            map.Battle.Endings.RemoveSpiritToPlayerCharsCauseOfSurrender(manager.surrenderedWhileInBattle);

        owner.RefreshQuestCompletedPanel(typeOfEndingQuest);
        var panel = owner.Summary.QuestCompletedPanel;
        panel.Scale = Vector2.Zero;
        panel.Show();
        manager.Scene.Tweens.Scale(panel, new Vector2(SummaryScale), SummaryOpenSeconds);
    }

    void WindDownRunningBattle()
    {
        var map = manager.mapGenerator;
        if (!map.Battle.isBattleMode) return;
        map.Battle.Endings.WithdrawFromBattleUsingSurrender();
        // The battle's opening and the next turn's start are not begun any more, and nobody holds the turn.
        var sequences = manager.Scene.Sequences;
        sequences.Stop(map.Root, nameof(Battle.TurnOrder.InitiateBattle));
        sequences.Stop(map.Root, nameof(Battle.TurnOrder.InitiateNewCharTurn));
        sequences.Stop(map.Root, nameof(Battle.NpcTurns.CheckForNPCActions));
        foreach (var c in map.Turns.charactersInBattle) c.isCharacterTurn = false;
    }
}
