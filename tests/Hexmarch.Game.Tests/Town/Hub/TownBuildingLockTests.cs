using Hexmarch.Engine.Input;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Tests.Adventure;

namespace Hexmarch.Game.Tests.Town.Hub;

public sealed class TownBuildingLockTests : IDisposable
{
    readonly SceneFixture game = new();
    readonly GameManager manager;

    public TownBuildingLockTests()
    {
        game.HandOverNewCampaign();
        manager = game.StartGameScene().Manager!;
    }

    public void Dispose() => game.Dispose();

    [Theory]
    // Day, then whether the library, the blacksmith and the arena are locked.
    [InlineData(1, true, true, true)]
    [InlineData(2, false, false, true)]
    [InlineData(4, false, false, true)]
    [InlineData(5, false, false, false)]
    public void The_library_and_the_blacksmith_open_on_day_two_and_the_arena_on_day_five(int day, bool library, bool blacksmith, bool arena)
    {
        manager.gameInfo.currentDay = day;
        manager.RefreshAfterJobComplete();
        var view = manager.Town.View;
        Assert.Equal((library, blacksmith, arena), (view.ButtonOf(1).Locked, view.ButtonOf(2).Locked, view.ButtonOf(4).Locked));
        Assert.False(view.ButtonOf(0).Locked);
        Assert.Equal(library, view.ButtonOf(1).LockMark.Shown);
    }

    [Fact]
    public void A_locked_building_does_not_answer_a_click()
    {
        manager.gameInfo.currentDay = 1;
        manager.RefreshAfterJobComplete();
        IPointerTarget library = manager.Town.View.ButtonOf(1);
        library.OnPointer(new PointerEvent(PointerEventKind.Click, PointerButton.Left, default, default, default));
        game.Frames(8);
        Assert.Equal(0, manager.currentMenuDisplay);
        Assert.False(manager.Workshop.LibraryPanel.Shown);
    }
}
