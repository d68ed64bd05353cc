using System.Numerics;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Interface.Options;

namespace Hexmarch.Game.Interface;

/// <summary>
/// The testers' panel, brought up by P and O together: it deals a zone's job board again, and changes the selected
/// hero's traits and conditions, so that a rare mark or a sickness can be tried without waiting for it.
/// </summary>
public sealed class CheatsPanel
{
    public static readonly Vector2 ButtonSize = new(300, 44);

    readonly GameManager manager;

    public CheatsPanel(GameManager manager)
    {
        this.manager = manager;
        Panel = new Panel(Theme.Frame, new Vector2(700, 420)) { Name = "CheatsPanel" };
        var columns = Panel.Add(new Row { Spacing = 20 });
        var jobs = columns.Add(new Column { Spacing = 8 });
        for (var zone = 0; zone < 5; zone++)
        {
            var z = zone;
            jobs.Add(Button("cheatZoneJobs" + (zone + 1), () => SetZoneQuests(z)));
        }
        var hero = columns.Add(new Column { Spacing = 8 });
        var random = manager.Scene.Services.Random;
        hero.Add(Button("cheatRerollTraits", () => OnHero(s => s.Marks.AllRandomTraitsAgain(random))));
        hero.Add(Button("cheatClearPositiveTraits", () => OnHero(s => s.Marks.RemoveAllPositiveTraits())));
        hero.Add(Button("cheatClearNegativeTraits", () => OnHero(s => s.Marks.RemoveAllNegativeTraits())));
        hero.Add(Button("cheatAddPositiveTrait", () => OnHero(s => s.Marks.AddRandomPositiveTrait(random))));
        hero.Add(Button("cheatAddNegativeTrait", () => OnHero(s => s.Marks.AddRandomNegativeTrait(random))));
        hero.Add(Button("cheatAddCondition", () => OnHero(s => s.Marks.AddRandomCondition(random))));
        columns.Dock(Anchors.Centre);
        Panel.Hide();
    }

    public Panel Panel { get; }

    /// <summary>P and O together: hidden when shown, otherwise shown in the middle of the screen.</summary>
    public void Toggle()
    {
        if (Panel.Shown)
        {
            Panel.Hide();
            return;
        }
        Panel.Offset = Vector2.Zero;
        Panel.Show();
    }

    Button Button(string key, Action pressed)
    {
        var button = manager.Bindings.BindText(key, new Button("", Theme.WoodButton, size: ButtonSize) { Name = key });
        button.Clicked += () =>
        {
            manager.PlayClickSound();
            pressed();
        };
        return button;
    }

    // TODO: the job board's screens redraw themselves here (RefreshJobsAndMissionsPanel) once the board has its screens.
    void SetZoneQuests(int zone) => manager.Jobs.SetZoneQuests(zone);

    void OnHero(Action<Records.CharStats> change)
    {
        if (manager.mapGenerator.Battle.selectedChar?.charStats is not { } stats) return;
        change(stats);
        manager.Hud.RefreshSelectedCharacter();
    }
}
