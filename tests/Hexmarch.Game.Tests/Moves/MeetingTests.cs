namespace Hexmarch.Game.Tests.Moves;

/// <summary>
/// While exploring, each step may meet what the map holds: then the walk ends on that cell and the hero keeps
/// still for the battle or event that follows. An enemy stands 5 steps from the hero's first cell unless told.
/// </summary>
public sealed class MeetingTests
{
    public enum Setting { None, AmbushMap, AmbushTrigger, TravelEventDone, TravelEventDoneButEncounterEvent, VictoryPanelUp, NoEnemy }

    [Theory]
    [InlineData(Setting.None, true)]
    [InlineData(Setting.AmbushMap, false)]
    [InlineData(Setting.AmbushTrigger, true)]
    [InlineData(Setting.TravelEventDone, false)]
    [InlineData(Setting.TravelEventDoneButEncounterEvent, true)]
    [InlineData(Setting.VictoryPanelUp, false)]
    [InlineData(Setting.NoEnemy, false)]
    public void A_step_meets_an_enemy_in_sight_or_an_ambush_unless_the_travel_is_done(Setting setting, bool meets)
    {
        using var field = new WalkField(actionPoints: 0);
        var map = field.Map;
        var walker = field.Walker;
        map.Battle.isBattleMode = false;
        walker.isCharacterTurn = false;
        switch (setting)
        {
            case Setting.AmbushMap: map.Battle.isAmbushMap = true; break;
            case Setting.AmbushTrigger:
                map.Battle.isAmbushMap = true;
                map.Queries.triggerAmbushPoints.Add(field.East(1));
                break;
            case Setting.TravelEventDone: map.Battle.hasCompletedTheEventQuestOfTravel = true; break;
            case Setting.TravelEventDoneButEncounterEvent:
                map.Battle.hasCompletedTheEventQuestOfTravel = true;
                map.hasEncounterEvent = true;
                break;
            case Setting.VictoryPanelUp: field.Arena.Game.Manager.Banner.VictoryPanel.Show(); break;
            case Setting.NoEnemy: field.Last.isCharacterActive = false; break;
        }

        walker.Moves.MoveTo(field.East(2));
        field.Run(2f);

        Assert.Equal(meets ? field.East(1) : field.East(2), walker.myPoint);
        Assert.Equal(!meets, walker.canMove);
    }

    [Fact]
    public void A_leave_point_ends_the_walk_and_the_map_once()
    {
        using var field = new WalkField(actionPoints: 0);
        var manager = field.Arena.Game.Manager;
        field.Map.Battle.isBattleMode = false;
        field.Last.isCharacterActive = false;
        field.Map.Grid.leavePoints.Add(field.East(1));
        manager.canGoToNewArea = true;

        field.Walker.Moves.MoveTo(field.East(3));
        // The walk stops on the way out and the fade to the next travel point begins.
        for (var t = 0; t < 40 && !manager.Route.Transition.IsRunning; t++) field.Run(0.05f);

        Assert.True(manager.Route.Transition.IsRunning);
        Assert.Equal(field.East(1), field.Walker.myPoint);
        Assert.False(manager.canGoToNewArea);
        Assert.True(field.Walker.canMove);

        // With the way out taken, the move-all-forward order walks no one while the dark comes down.
        field.Walker.Moves.MoveFoward();
        field.Run(0.3f);
        Assert.Equal(field.East(1), field.Walker.myPoint);
    }
}
