using Hexmarch.Game.Adventure;
using Hexmarch.Testing;


namespace Hexmarch.Tools;

/// <summary>
/// "event-window (--job LEVEL | --encounter N | --town EVENT) [--zone Z] [--width W --height H]": the real window on a
/// new campaign, with a job's event on its last map, an encounter's event or a town story event open, to be played by hand.
/// </summary>
public sealed class EventWindowCommand : IDevCommand
{
    public string Name => "event-window";
    public string Summary => "(--job LEVEL | --encounter N | --town EVENT) [--zone Z] [--width W --height H]: an event in the real window";

    public int Run(string[] args)
    {
        var job = GameWindow.Number(args, "--job", -1);
        var encounter = GameWindow.Number(args, "--encounter", -1);
        var town = GameWindow.Number(args, "--town", -1);
        if ((job >= 0 ? 1 : 0) + (encounter >= 0 ? 1 : 0) + (town >= 0 ? 1 : 0) != 1)
        {
            Console.Error.WriteLine("usage: scripts/dev event-window (--job LEVEL | --encounter N | --town EVENT) [--zone Z] [--width W --height H]");
            return 2;
        }
        return GameWindow.Open(Name, () => new EventWindow(job, encounter, town, GameWindow.Number(args, "--zone", 0),
            GameWindow.Number(args, "--width", 1920), GameWindow.Number(args, "--height", 1080)));
    }

    private sealed class EventWindow(int job, int encounter, int town, int zone, int width, int height) : GameWindow(width, height)
    {
        private bool _opened;

        protected override void OnScene(GameplayScene scene, GameManager manager, float realSeconds)
        {
            if (_opened || Time <= 0.5f) return;
            if (town >= 0) EventStage.StartTownEvent(scene, town);
            else
            {
                EventStage.BuildMap(scene, zone, job >= 0 ? job : null, encounter >= 0 ? encounter : null);
                foreach (var placed in scene.MapGenerator.Pool.listOfCharacterGroups.Where(c => c.isCharacterActive && c.charStats is not null)) placed.Lifecycle.SetVisible();
                if (job >= 0) EventStage.StartRoadEvent(scene, job);
                else EventStage.StartEncounterEvent(scene);
            }
            _opened = true;
        }
    }
}
