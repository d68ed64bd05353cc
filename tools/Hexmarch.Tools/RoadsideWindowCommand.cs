using Hexmarch.Engine.Input;
using Hexmarch.Game.Adventure;
using Hexmarch.Testing;


namespace Hexmarch.Tools;

/// <summary>
/// "roadside-window [--width W --height H]": the real window on a stocked company's forest road with every
/// roadside stop. The keys 1 to 8 open the stops in turn (the demand, the trade house, the pleasure house, the
/// shrine, a prayer, the trader and the tavern with a purchase, a dug grave); the map's own taps work too.
/// Runs from the Release build's assets; stays open until closed.
/// </summary>
public sealed class RoadsideWindowCommand : IDevCommand
{
    public string Name => "roadside-window";
    public string Summary => "[--width W --height H]: the road's stops in the real window, keys 1-8 open them";

    public int Run(string[] args)
    {
        for (var i = 0; i < RoadsideTour.Steps; i++) Console.WriteLine($"  {i + 1}: {RoadsideTour.Names[i]}");
        return GameWindow.Open(Name, () => new RoadsideWindow(GameWindow.Number(args, "--width", 1920), GameWindow.Number(args, "--height", 1080)));
    }

    private sealed class RoadsideWindow(int width, int height) : GameWindow(width, height)
    {
        private GameplayScene? _road;

        public override void Input(InputEvent input)
        {
            if (_road is not null && input.Kind == InputEventKind.KeyDown && input.Key is >= Key.D1 and <= Key.D8)
            {
                RoadsideTour.Step(_road, input.Key - Key.D1);
                return;
            }
            base.Input(input);
        }

        protected override void OnScene(GameplayScene scene, GameManager manager, float realSeconds)
        {
            if (_road is not null || Time <= 1f) return;
            manager.Fader.FadeOutSound(manager.Sounds.introStoryLineSong1, 0.5f);
            RoadsideTour.SetUp(scene);
            _road = scene;
        }
    }
}
