using Hexmarch.Engine.Core;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Frontend;
using Hexmarch.Testing;


namespace Hexmarch.Tools;

/// <summary>
/// "road-window [--zone Z] [--level L] [--heroes N] [--seed S] [--width W --height H] [--volume V|E,A,M]": the real
/// window on a stocked company that sets out on a job at once: zone Z (0 forest to 4 Witchaven), quest level L, the
/// first N heroes in the job's slots. The road is played with mouse and keys. Runs from the Release build's assets.
/// </summary>
public sealed class RoadWindowCommand : IDevCommand
{
    public string Name => "road-window";
    public string Summary => "[--zone Z] [--level L] [--heroes N] [--seed S] [--width W --height H] [--volume V|E,A,M]: a job's road in the real window";

    public int Run(string[] args)
    {
        var job = new RoadStage.Job(GameWindow.Number(args, "--zone", 0), GameWindow.Number(args, "--level", 3),
            Math.Clamp(GameWindow.Number(args, "--heroes", 3), 1, 5));
        var seed = GameWindow.Number(args, "--seed", 1);
        return GameWindow.Open(Name, () => new RoadWindow(job, seed, GameWindow.Number(args, "--width", 1920),
            GameWindow.Number(args, "--height", 1080), VolumeOption.Parse(args)));
    }

    private sealed class RoadWindow(RoadStage.Job job, int seed, int width, int height, float[]? volume)
        : GameWindow(width, height, new SystemRandom(seed))
    {
        private bool _started;

        protected override void Prepare(SettingsFile settings) => VolumeOption.Apply(settings, volume);

        protected override void OnScene(GameplayScene scene, GameManager manager, float realSeconds)
        {
            if (_started) return;
            // A new campaign opens on the story's first song; the company setting out is heard leaving the town.
            manager.Fader.FadeOutSound(manager.Sounds.introStoryLineSong1, 0.5f);
            manager.Fader.FadeInSound(manager.Sounds.ambient_town, 0.1f);
            RoadStage.SetOut(scene, job);
            _started = true;
        }
    }
}
