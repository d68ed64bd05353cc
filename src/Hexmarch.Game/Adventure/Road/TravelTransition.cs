using Hexmarch.Engine.Core;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Tweens;

namespace Hexmarch.Game.Adventure.Road;

/// <summary>
/// From one travel point to the next behind a short fade: any battle is left as after a run, the map's strangers
/// are put back in the pool, the next map is built with the party on its start cells, the road's panels are closed,
/// and once the dark has lifted the heroes' traits and conditions have their say on the new map.
/// </summary>
public sealed class TravelTransition(GameManager manager, TravelRoute route)
{
    public const string SequenceName = "SetNewArea";
    public const float FadeSeconds = 0.5f;
    public const float RecycleSeconds = 0.1f;
    public const float BuildSeconds = 1f;

    /// <summary>The transition's dark is a touch bluer than the start's.</summary>
    public static readonly Rgba FaderColour = new(9f / 255f, 9f / 255f, 10f / 255f, 0f);

    public bool IsRunning => manager.Scene.Sequences.IsRunning(manager.Canvas, SequenceName);

    public void Begin() => manager.Canvas.Run(SetNewArea(), SequenceName);

    IEnumerator<Wait> SetNewArea()
    {
        var map = manager.mapGenerator;
        var fader = manager.BlackFader;
        map.Battle.Endings.EndBattleAfterRun();
        map.Targeting.HidePossiblePointsOfMove();
        fader.Tint = FaderColour;
        // Only the dark itself: the zone's picture and whatever else rides on the fader stay hidden.
        foreach (var child in fader.Children) child.Shown = false;
        fader.Show();
        manager.Roadside.CloseTavernOnGameplay();
        manager.Roadside.CloseTraderOnGameplay();
        manager.Scene.Tweens.Fade(fader, 1f, FadeSeconds, AlphaScope.OwnPicture);
        yield return Wait.Seconds(FadeSeconds);

        map.Rosters.RecycleAllCharacterUsedToPlayerButPlayer();
        route.ForgetTheLastMapsDeals();
        yield return Wait.Seconds(RecycleSeconds);

        route.SetNewAreaFunction();
        manager.Roadside.HideStopPanels();
        manager.Items.CharactersInventoryPanel.Hide();
        manager.Items.ItemTooltip.Hide();
        manager.TravelBar.HintTooltipsPanel.Show();
        manager.Loot.HideLootPanel();
        manager.Sheet.CharacterStatsPanel.Hide();
        yield return Wait.Seconds(BuildSeconds);

        manager.Scene.Tweens.Fade(fader, 0f, FadeSeconds, AlphaScope.OwnPicture);
        yield return Wait.Seconds(FadeSeconds);

        manager.canGoToNewArea = true;
        fader.Hide();
        map.Morale.StuffJustAfterNewArea();
        manager.eventPart = 1;
    }
}
