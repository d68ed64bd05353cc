using Hexmarch.Game.Adventure;
using Hexmarch.Game.Frontend;
using Hexmarch.Testing;


namespace Hexmarch.Tools;

/// <summary>
/// "town-window [--stocked] [--width W --height H] [--volume V|E,A,M]": opens the real window on a new campaign's town, as the menu
/// would hand it over. With --stocked the company has six heroes, a fallen one, gold, parts, books and goods of
/// every kind, so that every building has something to do. Runs from the Release build's assets; stays open until
/// closed.
/// </summary>
public sealed class TownWindowCommand : IDevCommand
{
    public string Name => "town-window";
    public string Summary => "[--stocked] [--width W --height H] [--volume V|E,A,M]: a new campaign's town in the real window";

    public int Run(string[] args) =>
        GameWindow.Open(Name, () => new TownWindow(args.Contains("--stocked"), GameWindow.Number(args, "--width", 1920),
            GameWindow.Number(args, "--height", 1080), VolumeOption.Parse(args)));

    private sealed class TownWindow(bool stocked, int width, int height, float[]? volume) : GameWindow(width, height)
    {
        private bool _ready;

        protected override void Prepare(SettingsFile settings) => VolumeOption.Apply(settings, volume);

        protected override void OnScene(GameplayScene scene, GameManager manager, float realSeconds)
        {
            if (_ready) return;
            // The town is looked at as it is after the story, under its own ambience.
            manager.Fader.FadeInSound(manager.Sounds.ambient_town, 1f);
            if (stocked)
            {
                TownStock.Fill(manager.gameInfo);
                manager.RefreshAfterJobComplete();
                manager.Town.RefreshCharacterOnTown();
                manager.Town.RefreshGoldAndOther();
            }
            _ready = true;
        }
    }
}
